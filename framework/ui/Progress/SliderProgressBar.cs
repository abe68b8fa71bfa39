using Vesk.Engine.UI;

namespace Vesk.Progress;

/// <summary>A bar that moves a slider.</summary>
public sealed class SliderProgressBar(Slider slider, bool isAnimation = false) : TweenedProgressBar(isAnimation, 0.2f)
{
    /// <summary>The lowest and the highest value that is passed on.</summary>
    public Vector2 Range { get; init; } = new(0, 1);

    protected override float Shown
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    public override void SetValue(float value) => base.SetValue(Math.Clamp(value, Range.X, Range.Y));
}
