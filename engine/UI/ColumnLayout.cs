/*
 * Stacks children downwards, working out each child's width first because its height is measured
 * at that width. Measuring adds the heights and gaps; arranging hands the heights to Distribute as
 * claims, then walks the children with a running distance from the top.
 */
namespace Vesk.Engine.UI;

/// <summary>Children from top to bottom, as wide as the column unless told otherwise.</summary>
public sealed class ColumnLayout() : LinearLayout(Align.Stretch)
{
    private protected override float MeasureHeight(float width)
    {
        var height = Gaps;
        foreach (var item in Items)
        {
            height += item.PreferredHeight(item.WidthIn(width, Align));
        }

        return height;
    }

    private protected override void Arrange(Box2 area)
    {
        Span<Claim> claims = stackalloc Claim[Items.Count];
        for (var i = 0; i < claims.Length; i++)
        {
            var item = Items[i];
            var height = item.PreferredHeight(item.WidthIn(area.Size.X, Align));
            claims[i] = new Claim(height, item.MinHeight, item.MaxHeight, item.Grow, item.Height is not null, height);
        }

        // Distribute rewrites Length inside the claims, so the loop below reads final heights, not
        // the preferred ones.
        var (y, gap) = Distribute(claims, area.Size.Y);
        for (var i = 0; i < claims.Length; i++)
        {
            var item = Items[i];
            var size = new Vector2(item.WidthIn(area.Size.X, Align), claims[i].Length);
            var left = (area.Size.X - size.X) * (item.AlignSelf ?? Align).Share();
            // Y runs upwards: in an area whose top is 100, a first child 30 high gets its bottom
            // corner at 70.
            item.Place(new Vector2(area.Min.X + left, area.Max.Y - y - size.Y), size);
            y += size.Y + gap;
        }
    }
}
