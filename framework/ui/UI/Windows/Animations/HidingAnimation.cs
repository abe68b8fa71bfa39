using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows.Animations;

/// <summary>Fades an open window away while another covers it, and back again.</summary>
public sealed class HidingAnimation(CanvasGroup canvasGroup, SceneObject blockPanel) : Component
{
    private const float FadeTime = 0.2f;

    public void Hide() => Fade(1, 0);

    public void Show() => Fade(0, 1);

    private void Fade(float from, float to)
    {
        blockPanel.SetActive(true);
        canvasGroup.Alpha = from;
        canvasGroup.FadeTo(to, FadeTime).Eased(Ease.Linear).Then(() => blockPanel.SetActive(false));
    }
}
