using Vesk.Engine.UI;

namespace Vesk.Progress;

/// <summary>A bar that fills an image or a panel.</summary>
public sealed class ImageFillProgressBar(Graphic fill, bool isAnimation = false) : TweenedProgressBar(isAnimation, 0.25f)
{
    protected override float Shown
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}
