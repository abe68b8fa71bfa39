/*
 * Fades the renderer's alpha by tweens, with the object switched on before the fade in and off
 * only after the fade out has ended.
 */
using Vesk.Animations.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweens;

namespace Vesk.Animations;

/// <summary>Fades a sprite in and out, switching its own object with it unless <paramref name="isAlwaysActive"/>.</summary>
public sealed class FadeAnimation(SpriteRenderer renderer, float fadeTime = 0.25f, bool isAlwaysActive = false)
    : AnimationBehaviour
{
    public override void StartAnimation()
    {
        // Ends a fade out under way, whose last step would otherwise hide the object during the
        // new fade in.
        App.Tweens.Kill(renderer);
        renderer.SetAlpha(0);
        SetShown(true);
        renderer.FadeTo(1, fadeTime);
    }

    public override void StopAnimation()
    {
        App.Tweens.Kill(renderer);
        renderer.FadeTo(0, fadeTime).Then(() =>
        {
            Transform.KillTweens();
            SetShown(false);
        });
    }

    private void SetShown(bool isShown)
    {
        if (!isAlwaysActive)
        {
            Object.SetActive(isShown);
        }
    }
}
