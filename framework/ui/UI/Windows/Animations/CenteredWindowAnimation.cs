/*
 * Runs a fade and a two-step scale side by side. Only the scale chain calls done, so it decides
 * when the transition ends: 0.15 + 0.045 = 0.195 s, just before the fade's 0.2 s.
 */
using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows.Animations;

/// <summary>Pops a window up from half its size while it fades in.</summary>
public sealed class CenteredWindowAnimation(Transform mainPanel, CanvasGroup canvasGroup, SceneObject blockPanel)
    : FadingWindowAnimation(canvasGroup, blockPanel)
{
    private const float FadeTime = 0.2f;
    private const float PopTime = 0.15f;
    private const float SettleTime = 0.045f;
    private const float SmallScale = 0.5f;
    private const float OvershootScale = 1.05f;

    protected override void Show(Action done)
    {
        // Set before the tween, so that each opening grows from half size whatever scale was left
        // behind.
        mainPanel.LocalScale = new Vector3(SmallScale, SmallScale, 0);
        Group.FadeTo(1, FadeTime);
        mainPanel.ScaleTo(OvershootScale, PopTime).Then(() => mainPanel.ScaleTo(1, SettleTime).Then(done));
    }

    protected override void Hide(Action done)
    {
        Group.FadeTo(0, FadeTime);
        mainPanel.ScaleTo(OvershootScale, SettleTime).Then(() => mainPanel.ScaleTo(SmallScale, PopTime).Then(done));
    }
}
