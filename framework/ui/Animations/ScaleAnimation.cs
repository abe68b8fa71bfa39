namespace Vesk.Animations;

/// <summary>A pulse that is the same on every axis.</summary>
public sealed class ScaleAnimation(float time = 0.25f) : PulseAnimation(time)
{
    /// <summary>The upper scale and the lower.</summary>
    public Vector2 TargetScale { get; init; } = new(1.025f, 0.975f);

    protected override (Vector3 Upper, Vector3 Lower) Scales => (new(TargetScale.X), new(TargetScale.Y));
}
