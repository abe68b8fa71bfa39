using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows.Animations;

/// <summary>Slides a panel up by the height it has when first shown. Hang the panel's top on the screen's bottom edge.</summary>
public sealed class RetractableWindowAnimation(
    LayoutRect mainPanel, CanvasGroup canvasGroup, SceneObject blockPanel, float animationTime = 0.2f)
    : FadingWindowAnimation(canvasGroup, blockPanel)
{
    private float _height;

    protected override void OnCreated() => _height = mainPanel.Size.Y;

    protected override void Show(Action done)
    {
        mainPanel.AnchoredPosition = Vector2.Zero;
        Group.FadeTo(1, animationTime);
        mainPanel.AnchorYTo(_height, animationTime).Then(done);
    }

    protected override void Hide(Action done)
    {
        Group.FadeTo(0, animationTime).Eased(Ease.InQuad);
        mainPanel.AnchorYTo(0, animationTime).Eased(Ease.InQuad).Then(done);
    }
}
