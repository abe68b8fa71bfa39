/*
 * Builds tweens from a target, a getter, a setter, an end value and a duration. The target matters
 * for stopping them: movements are filed under the rectangle's transform, while fades, fills and
 * slides are filed under the element, so each KillTweens overload goes by a different target.
 */
using Vesk.Engine.Tweens;

namespace Vesk.Engine.UI;

/// <summary>Tweens of the interface. A rectangle's have its transform as their target; the others, their element.</summary>
public static class InterfaceTweens
{
    public static Tween AnchorTo(this LayoutRect rect, Vector2 position, float seconds) =>
        Tween.To(rect.Transform, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    /// <summary>
    /// The setter reads the position again at each step and replaces X alone, so a tween of Y can
    /// run on the same rectangle at the same time.
    /// </summary>
    public static Tween AnchorXTo(this LayoutRect rect, float x, float seconds) => Tween.To(
        rect.Transform,
        () => rect.AnchoredPosition.X,
        value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
        x,
        seconds);

    public static Tween AnchorYTo(this LayoutRect rect, float y, float seconds) => Tween.To(
        rect.Transform,
        () => rect.AnchoredPosition.Y,
        value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
        y,
        seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    /// <summary>
    /// The property clamps to 0 to 1, so an end value beyond that range stops showing progress at
    /// the limit.
    /// </summary>
    public static Tween FillTo(this Graphic graphic, float amount, float seconds) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds);

    public static Tween SlideTo(this Slider slider, float end, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    /// <summary>
    /// Fades and fills on the same object have their element as target, so they need the other
    /// overload.
    /// </summary>
    public static void KillTweens(this LayoutRect rect) => rect.Transform.KillTweens();

    public static void KillTweens(this Element element) => Application.Current.Tweens.Kill(element);
}
