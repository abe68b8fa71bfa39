namespace Vesk.Engine.UI;

/// <summary>Children on top of one another, the last in front; it is as large as the largest.</summary>
public sealed class OverlayLayout : Layout
{
    public Align Horizontal { get; set => Change(ref field, value); } = Align.Stretch;

    public Align Vertical { get; set => Change(ref field, value); } = Align.Stretch;

    private protected override float MeasureHeight(float width)
    {
        var height = 0f;
        foreach (var item in Items)
        {
            height = Math.Max(height, item.PreferredHeight(item.WidthIn(width, Horizontal)));
        }

        return height;
    }

    private protected override void Arrange(Box2 area)
    {
        foreach (var item in Items)
        {
            item.PlaceIn(area, Horizontal, Vertical);
        }
    }
}
