/*
 * Lays children out along a width shared between them by what each prefers, its limits and its
 * weight for growing. Measuring the height and arranging both go through ShareOut, so that heights
 * are measured at the widths the children will get.
 */
namespace Vesk.Engine.UI;

/// <summary>Children from left to right, centred on the row's height unless told otherwise.</summary>
public sealed class RowLayout() : LinearLayout(Align.Center)
{
    private protected override float MeasureWidth()
    {
        var width = Gaps;
        foreach (var item in Items)
        {
            width += item.PreferredWidth();
        }

        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        Span<Claim> claims = stackalloc Claim[Items.Count];
        ShareOut(claims, width);
        var height = 0f;
        for (var i = 0; i < claims.Length; i++)
        {
            height = Math.Max(height, Items[i].PreferredHeight(claims[i].Length));
        }

        return height;
    }

    private protected override void Arrange(Box2 area)
    {
        Span<Claim> claims = stackalloc Claim[Items.Count];
        var (x, gap) = ShareOut(claims, area.Size.X);
        for (var i = 0; i < claims.Length; i++)
        {
            var item = Items[i];
            var size = new Vector2(claims[i].Length, item.HeightIn(area.Size.Y, Align, claims[i].Length));
            // Y grows upwards, so the share of spare height above the item is turned into the gap
            // below it: a 40-high item in a height of 100, with a share of 0.5, starts 30 above
            // the bottom.
            var below = (area.Size.Y - size.Y) * (1 - (item.AlignSelf ?? Align).Share());
            item.Place(area.Min + new Vector2(x, below), size);
            x += size.X + gap;
        }
    }

    private (float Start, float Gap) ShareOut(Span<Claim> claims, float width)
    {
        for (var i = 0; i < claims.Length; i++)
        {
            var item = Items[i];
            claims[i] = new Claim(item.PreferredWidth(), item.MinWidth, item.MaxWidth, item.Grow, item.Width is not null, item.ContentWidth());
        }

        return Distribute(claims, width);
    }
}
