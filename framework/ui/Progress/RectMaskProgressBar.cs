using Vesk.Engine.UI;

namespace Vesk.Progress;

/// <summary>A bar that uncovers what is under a mask from the left.</summary>
public sealed class RectMaskProgressBar(Mask rectMask, bool isAnimation = false) : TweenedProgressBar(isAnimation, 0.25f)
{
    protected override float Shown
    {
        get => Width > 0 ? 1 - (rectMask.Padding.Right / Width) : 0;
        set => rectMask.Padding = new Insets(0, 0, Width - (Width * value), 0);
    }

    // Measured each time, since a bar may be given its value before it has ever woken.
    private float Width => rectMask.Rect.Size.X;

    public override void SetValue(float value)
    {
        StopGliding();
        base.SetValue(value);
    }
}
