/*
 * Fades the group over 0.275 s and hands done to that fade, so the base class unblocks the pointer
 * only when the fade ends.
 */
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows.Animations;

/// <summary>Fades a window in and out where it stands.</summary>
public sealed class EmergenceWindowAnimation(CanvasGroup canvasGroup, SceneObject blockPanel)
    : FadingWindowAnimation(canvasGroup, blockPanel)
{
    private const float FadeTime = 0.275f;

    protected override void Show(Action done) => Group.FadeTo(1, FadeTime).Then(done);

    protected override void Hide(Action done) => Group.FadeTo(0, FadeTime).Then(done);
}
