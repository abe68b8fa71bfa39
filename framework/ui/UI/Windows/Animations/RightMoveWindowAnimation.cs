/*
 * Slides the panel sideways while fading it over the same time, and lets the end of the slide
 * report done to the base class.
 */
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI.Windows.Animations;

/// <summary>Slides a panel in from the right, by the width it has when first shown.</summary>
public sealed class RightMoveWindowAnimation(
    LayoutRect mainPanel, CanvasGroup canvasGroup, SceneObject blockPanel, float animationTime = 0.175f)
    : FadingWindowAnimation(canvasGroup, blockPanel)
{
    private float _width;

    protected override void OnCreated() => _width = mainPanel.Size.X;

    protected override void Show(Action done)
    {
        // Only X is replaced, so the panel keeps its vertical place; with a width of 400 it starts
        // at X 400 and slides to 0.
        mainPanel.AnchoredPosition = mainPanel.AnchoredPosition with { X = _width };
        Slide(alpha: 1, x: 0, done);
    }

    protected override void Hide(Action done) => Slide(alpha: 0, _width, done);

    private void Slide(float alpha, float x, Action done)
    {
        Group.FadeTo(alpha, animationTime);
        mainPanel.AnchorXTo(x, animationTime).Then(done);
    }
}
