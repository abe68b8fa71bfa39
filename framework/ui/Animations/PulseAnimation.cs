/*
 * Chains three tweens into a loop that runs until stopped, each starting the next as it ends;
 * subclasses supply the bounds.
 */
using Vesk.Animations.Common;
using Vesk.Engine;
using Vesk.Engine.Tweens;

namespace Vesk.Animations;

/// <summary>The body of the pulses: its object swells, shrinks and returns, in four times <paramref name="time"/>.</summary>
public abstract class PulseAnimation(float time) : AnimationBehaviour
{
    protected abstract (Vector3 Upper, Vector3 Lower) Scales { get; }

    public override void StartAnimation()
    {
        // A second start would otherwise run two loops on one transform.
        StopAnimation();
        Swell();
    }

    public override void StopAnimation()
    {
        Transform.KillTweens();
        // A killed tween leaves the scale wherever the pulse had reached.
        Transform.LocalScale = Vector3.One;
    }

    private void Swell() => Transform.ScaleTo(Scales.Upper, time).Eased(Ease.OutQuad).Then(Shrink);

    private void Shrink() => Transform.ScaleTo(Scales.Lower, 2 * time).Eased(Ease.InOutQuad).Then(Return);

    private void Return() => Transform.ScaleTo(1, time).Eased(Ease.InQuad).Then(Swell);
}
