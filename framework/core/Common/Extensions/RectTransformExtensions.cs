/*
 * Resizes and places interface rectangles. SetWidth and SetHeight choose per axis between
 * assigning the size and moving two insets, depending on whether the anchors coincide there. The
 * corner setters go through SetPositionOf, which turns the wanted place of a point in the
 * rectangle into a place for the pivot, so size and pivot should be final before they are called.
 */
using Vesk.Engine.UI;

namespace Vesk.Common.Extensions;

/// <summary>Setters for one measure of an interface rectangle.</summary>
public static class RectTransformExtensions
{
    public static Vector2 GetSize(this LayoutRect rect) => rect.Size;

    public static float GetWidth(this LayoutRect rect) => rect.Size.X;

    public static float GetHeight(this LayoutRect rect) => rect.Size.Y;

    /// <summary>Grows or shrinks the rectangle around its pivot.</summary>
    public static void SetSize(this LayoutRect rect, Vector2 size)
    {
        rect.SetWidth(size.X);
        rect.SetHeight(size.Y);
    }

    public static void SetWidth(this LayoutRect rect, float width)
    {
        if (rect.AnchorMin.X == rect.AnchorMax.X)
        {
            rect.Width = width;
            return;
        }

        // With anchors apart, the growth is split by the pivot: from 100 to 140 with a pivot of
        // 0.25, the left inset drops by 10 and the right by 30. It is measured before either inset
        // changes, since both shares need the same figure.
        var growth = width - rect.GetWidth();
        rect.SetLeft(rect.Insets.Left - growth * rect.Pivot.X);
        rect.SetRight(rect.Insets.Right - growth * (1 - rect.Pivot.X));
    }

    public static void SetHeight(this LayoutRect rect, float height)
    {
        if (rect.AnchorMin.Y == rect.AnchorMax.Y)
        {
            rect.Height = height;
            return;
        }

        var growth = height - rect.GetHeight();
        rect.SetBottom(rect.Insets.Bottom - growth * rect.Pivot.Y);
        rect.SetTop(rect.Insets.Top - growth * (1 - rect.Pivot.Y));
    }

    public static void SetTop(this LayoutRect rect, float top) => rect.Insets = rect.Insets with { Top = top };

    public static void SetBottom(this LayoutRect rect, float bottom) => rect.Insets = rect.Insets with { Bottom = bottom };

    public static void SetLeft(this LayoutRect rect, float left) => rect.Insets = rect.Insets with { Left = left };

    public static void SetRight(this LayoutRect rect, float right) => rect.Insets = rect.Insets with { Right = right };

    public static void SetPosX(this LayoutRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetDefaultScale(this LayoutRect rect) => rect.Transform.LocalScale = Vector3.One;

    public static void SetPivotAndAnchors(this LayoutRect rect, Vector2 point) =>
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (point, point, point);

    public static void SetPositionOfPivot(this LayoutRect rect, Vector2 position) => rect.SetPositionOf(rect.Pivot, position);

    public static void SetLeftBottomPosition(this LayoutRect rect, Vector2 position) => rect.SetPositionOf(new(0, 0), position);

    public static void SetLeftTopPosition(this LayoutRect rect, Vector2 position) => rect.SetPositionOf(new(0, 1), position);

    public static void SetRightBottomPosition(this LayoutRect rect, Vector2 position) => rect.SetPositionOf(new(1, 0), position);

    public static void SetRightTopPosition(this LayoutRect rect, Vector2 position) => rect.SetPositionOf(new(1, 1), position);

    /// <summary>
    /// A share is a fraction of the size, (0, 0) being left bottom. With pivot (0.5, 0.5), size
    /// (100, 40) and position (10, 10), the left bottom share puts the pivot at (60, 30); Z is
    /// kept.
    /// </summary>
    private static void SetPositionOf(this LayoutRect rect, Vector2 share, Vector2 position) =>
        rect.Transform.LocalPosition = new Vector3(position + (rect.Pivot - share) * rect.Size, rect.Transform.LocalPosition.Z);
}
