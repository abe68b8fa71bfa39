/*
 * Runs both fades through one helper that first kills the group's tweens, so two fades don't pull
 * at the alpha together.
 */
using Vesk.Animations.Common;
using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.Animations;

/// <summary>Fades a canvas group in and out.</summary>
public sealed class FadeCanvasGroupAnimation(CanvasGroup canvasGroup, float fadeTime = 0.25f) : AnimationBehaviour
{
    public override void StartAnimation()
    {
        canvasGroup.Alpha = 0;
        FadeTo(1);
    }

    /// <summary>
    /// Goes on from the alpha reached, so a half-shown group doesn't jump.
    /// </summary>
    public override void StopAnimation() => FadeTo(0).Then(Transform.KillTweens);

    private Tween FadeTo(float alpha)
    {
        canvasGroup.KillTweens();
        return canvasGroup.FadeTo(alpha, fadeTime).Eased(Ease.Linear);
    }
}
