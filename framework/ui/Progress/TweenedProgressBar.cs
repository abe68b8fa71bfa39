using Vesk.Engine.Tweens;

namespace Vesk.Progress;

/// <summary>The body of the bars that can glide to a new value, which takes them <paramref name="seconds"/>.</summary>
public abstract class TweenedProgressBar(bool isAnimation, float seconds) : ProgressBar
{
    protected abstract float Shown { get; set; }

    public override void SetValue(float value)
    {
        value = IsReverse ? 1 - value : value;
        if (isAnimation)
        {
            Tween.To(this, () => Shown, shown => Shown = shown, value, seconds);
        }
        else
        {
            Shown = value;
        }
    }

    public override void ResetValue(float value)
    {
        StopGliding();
        Shown = value;
    }

    protected void StopGliding()
    {
        if (isAnimation)
        {
            App.Tweens.Kill(this);
        }
    }
}
