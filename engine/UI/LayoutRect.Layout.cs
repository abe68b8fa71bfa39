/*
 * Keeps the layout up to date lazily. Invalidate marks a rectangle and its ancestors and drops
 * their measurements; UpdateLayout later climbs to the root and places downwards from there. Each
 * placement goes through PlacePivot, which descends into the children only if the rectangle is
 * stale or its size changed. Measured content is cached until the next invalidation.
 */
namespace Vesk.Engine.UI;

// Measuring and placing. Widths are settled before heights, because wrapped text is as high as its width makes it.
public sealed partial class LayoutRect
{
    private readonly List<LayoutRect> _children = [];
    private readonly List<LayoutRect> _items = [];
    private bool _areChildrenStale = true;
    private bool _isStale = true;
    private float? _contentWidth;
    /// <summary>
    /// Remembers one measurement together with the width it was made for, since another width can
    /// wrap text differently.
    /// </summary>
    private (float Width, float Height)? _contentHeight;
    private Vector2 _size;

    /// <summary>The rectangles of the active children, in drawing order.</summary>
    public IReadOnlyList<LayoutRect> Children
    {
        get
        {
            CollectChildren();
            return _children;
        }
    }

    /// <summary>The children that a layout on this object places.</summary>
    internal List<LayoutRect> Items
    {
        get
        {
            CollectChildren();
            return _items;
        }
    }

    /// <summary>Does any layout that is owed now, without waiting for the end of the frame.</summary>
    public void UpdateLayout()
    {
        if (Parent is not { } parent)
        {
            PlaceByAnchors(Box2.Around(Vector2.Zero, App.Interface.Size));
            return;
        }

        // The root is placed first, because each rectangle's place depends on its parent's bounds.
        parent.UpdateLayout();
        // Inactive children are left out of the parent's lists, so the pass from above does not
        // reach this one. It goes by its anchors here, even under a layout.
        if (!Object.IsActive)
        {
            PlaceByAnchors(parent.Bounds);
        }
    }

    /// <summary>Measures and places everything below this rectangle afresh, at once.</summary>
    public void Rebuild()
    {
        // Placement stops at rectangles that are neither stale nor resized, so each one below has
        // to be marked first.
        Object.FindAll<LayoutRect>().ForEach(rect => rect.Invalidate());
        UpdateLayout();
    }

    internal void Invalidate()
    {
        // Climbs to the root because a child's size can change its ancestors' sizes, and because
        // an ancestor left unmarked could stop the next pass before it got here.
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            rect._isStale = rect._areChildrenStale = true;
            (rect._contentWidth, rect._contentHeight) = (null, null);
        }
    }

    internal float PreferredWidth() => LimitWidth(ContentWidth());

    /// <summary>The width of what the rectangle holds, before its least and most widths.</summary>
    internal float ContentWidth() => Width ?? (_contentWidth ??= Object.Get<IContentSize>()?.MeasureWidth() ?? 0);

    internal float PreferredHeight(float width)
    {
        // An empty cache compares as unequal to any width, so it is measured too.
        if (Height is null && _contentHeight?.Width != width)
        {
            _contentHeight = (width, Object.Get<IContentSize>()?.MeasureHeight(width) ?? 0);
        }

        return LimitHeight(Height ?? _contentHeight.GetValueOrDefault().Height);
    }

    /// <summary>
    /// The limits come last, so a least width wins over the room: room 100 with MinWidth 120 gives
    /// 120.
    /// </summary>
    internal float WidthIn(float room, Align align) =>
        LimitWidth(Width ?? ((AlignSelf ?? align) == Align.Stretch ? room : Math.Min(room, PreferredWidth())));

    internal float HeightIn(float room, Align align, float width) =>
        LimitHeight(Height ?? ((AlignSelf ?? align) == Align.Stretch ? room : Math.Min(room, PreferredHeight(width))));

    /// <summary>Takes a size and a place within <paramref name="cell"/>, as the two alignments say.</summary>
    internal void PlaceIn(Box2 cell, Align horizontal, Align vertical)
    {
        var width = WidthIn(cell.Size.X, horizontal);
        var size = new Vector2(width, HeightIn(cell.Size.Y, vertical, width));
        // The vertical share is turned round because Y runs upwards: Start gives 1, which puts
        // content 40 high in a cell of 100 at 60 above the bottom.
        var share = new Vector2((AlignSelf ?? horizontal).Share(), 1 - (AlignSelf ?? vertical).Share());
        Place(cell.Min + ((cell.Size - size) * share), size);
    }

    /// <summary>Takes <paramref name="size"/> with its bottom left corner at <paramref name="corner"/> of the parent.</summary>
    internal void Place(Vector2 corner, Vector2 size) => PlacePivot(corner + (size * Pivot), size);

    protected override void OnAttached() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();

    /// <summary>
    /// The least width is applied last and wins if the two limits contradict each other: 50 with a
    /// least of 80 and a most of 60 gives 80.
    /// </summary>
    private float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    private float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));

    private void PlaceByAnchors(Box2 parent)
    {
        var (isWide, isTall) = (AnchorMin.X != AnchorMax.X, AnchorMin.Y != AnchorMax.Y);
        // On an axis whose anchors coincide the span is a single point, and insets would only
        // shift it, so they are zeroed.
        var insets = isWide ? Insets : Insets with { Left = 0, Right = 0 };
        insets = isTall ? insets : insets with { Top = 0, Bottom = 0 };
        var span = insets.Shrink(new Box2(parent.Min + (parent.Size * AnchorMin), parent.Min + (parent.Size * AnchorMax)));
        var width = isWide ? LimitWidth(Width ?? span.Size.X) : PreferredWidth();
        var height = isTall ? LimitHeight(Height ?? span.Size.Y) : PreferredHeight(width);
        // The pivot lands at its own share of the span. In a parent from 0 to 200 with anchors 0
        // and 1, left inset 10 and right inset 30, the span is 10 to 170 and a pivot of 0.5 lands
        // at 90.
        PlacePivot(span.Min + (span.Size * Pivot), new Vector2(width, height));
    }

    private void PlacePivot(Vector2 anchorPoint, Vector2 size)
    {
        if (anchorPoint != _anchorPoint)
        {
            // Has to be read before the anchor point changes, because the getter measures the
            // transform against the old point. Writing it back moves the transform and keeps the
            // offset, including one made by moving the transform directly.
            var offset = AnchoredPosition;
            _anchorPoint = anchorPoint;
            AnchoredPosition = offset;
        }

        // A rectangle that only moved stops here, since its children are placed relative to its
        // pivot.
        if (_isStale || size != _size)
        {
            (_isStale, _size) = (false, size);
            // With size 100 by 40 and pivot (0, 1), the bounds run from (0, -40) to (100, 0).
            Bounds = new Box2(-size * Pivot, size * (Vector2.One - Pivot));
            PlaceChildren();
        }
    }

    private void PlaceChildren()
    {
        CollectChildren();
        var layout = Object.Get<Layout>();
        layout?.Arrange();
        foreach (var child in _children)
        {
            // The layout has already placed its items; the anchors serve the children that ignore
            // it, or all of them when there is no layout.
            if (layout is null || child.IgnoresLayout)
            {
                child.PlaceByAnchors(Bounds);
            }
        }
    }

    private void CollectChildren()
    {
        if (!_areChildrenStale)
        {
            return;
        }

        _areChildrenStale = false;
        _children.Clear();
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            // A child without a rectangle is passed over together with everything below it.
            if (Object.Children[i] is { IsActive: true } child && child.Get<LayoutRect>() is { } rect)
            {
                _children.Add(rect);
                if (!rect.IgnoresLayout)
                {
                    _items.Add(rect);
                }
            }
        }
    }
}
