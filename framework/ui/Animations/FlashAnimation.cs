using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.Animations;

/// <summary>Fades a canvas group in and out for as long as it is enabled.</summary>
public sealed class FlashAnimation(CanvasGroup canvasGroup, float fadeTime) : Component
{
    protected override void OnEnabled()
    {
        canvasGroup.Alpha = 0;
        Brighten();
    }

    protected override void OnDisabled() => canvasGroup.KillTweens();

    private void Brighten() => canvasGroup.FadeTo(1, fadeTime).Eased(Ease.InQuad).Then(Dim);

    private void Dim() => canvasGroup.FadeTo(0, fadeTime).Eased(Ease.OutQuad).Then(Brighten);
}
