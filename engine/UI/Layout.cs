namespace Vesk.Engine.UI;

/// <summary>Places the active children of its object, and gives the object the size that they need.</summary>
public abstract class Layout : Element, IContentSize
{
    public Insets Padding { get; set => Change(ref field, value); }

    private protected List<LayoutRect> Items => Rect.Items;

    float IContentSize.MeasureWidth() => MeasureWidth() + Padding.Horizontal;

    float IContentSize.MeasureHeight(float width) => MeasureHeight(Math.Max(0, width - Padding.Horizontal)) + Padding.Vertical;

    internal void Arrange() => Arrange(Padding.Shrink(Rect.Bounds));

    protected override void OnAttached()
    {
        base.OnAttached();
        Rect.Invalidate();
    }

    /// <summary>The width of the widest child, unless the layout sets children side by side.</summary>
    private protected virtual float MeasureWidth()
    {
        var width = 0f;
        foreach (var item in Items)
        {
            width = Math.Max(width, item.PreferredWidth());
        }

        return width;
    }

    private protected abstract float MeasureHeight(float width);

    private protected abstract void Arrange(Box2 area);
}
