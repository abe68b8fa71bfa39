namespace Vesk.Animations;

/// <summary>A pulse with its own bounds for each axis.</summary>
public sealed class AdvancedScaleAnimation(float time = 0.25f) : PulseAnimation(time)
{
    public Vector3 UpperBound { get; init; } = new(1.025f);

    public Vector3 LowerBound { get; init; } = new(0.975f);

    protected override (Vector3 Upper, Vector3 Lower) Scales => (UpperBound, LowerBound);

    protected override void OnRemoved() => StopAnimation();
}
