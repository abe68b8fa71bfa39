/*
 * Lays children out in rows of equally wide cells, filling each row before starting the next one
 * below. Measuring and arranging both go through Divide and RowHeight, so the height that is
 * reported matches the rows that are placed at the same width.
 */
namespace Vesk.Engine.UI;

/// <summary>Children in cells of equal width, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Without a count, as many columns as fit.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    /// <summary>Without a size, the columns share the width and each row is as high as its tallest child.</summary>
    public Vector2? CellSize { get; set => Change(ref field, value); }

    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>Where a row sits that does not fill the width.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    private float NaturalCellWidth => CellSize?.X ?? base.MeasureWidth();

    /// <summary>
    /// Without a column count the grid asks for the width of all its children in a single row.
    /// </summary>
    private protected override float MeasureWidth() => RowWidth(Columns ?? Items.Count, NaturalCellWidth);

    private protected override float MeasureHeight(float width)
    {
        var (columns, cellWidth) = Divide(width);
        var height = 0f;
        for (var first = 0; first < Items.Count; first += columns)
        {
            height += RowHeight(first, columns, cellWidth) + (first > 0 ? Gap.Y : 0);
        }

        return height;
    }

    private protected override void Arrange(Box2 area)
    {
        var (columns, cellWidth) = Divide(area.Size.X);
        var top = area.Max.Y;
        for (var first = 0; first < Items.Count; first += columns)
        {
            var count = Math.Min(columns, Items.Count - first);
            var size = new Vector2(cellWidth, RowHeight(first, columns, cellWidth));
            // Uses the number of children really in this row, so a short last row is justified by
            // its own width.
            var left = area.Min.X + ((area.Size.X - RowWidth(count, cellWidth)) * Justify.Share());
            for (var i = 0; i < count; i++)
            {
                var corner = new Vector2(left + (i * (cellWidth + Gap.X)), top - size.Y);
                Items[first + i].PlaceIn(new Box2(corner, corner + size), Align.Stretch, Align.Stretch);
            }

            top -= size.Y + Gap.Y;
        }
    }

    private (int Columns, float CellWidth) Divide(float width)
    {
        // A gap is added to the width because n cells have only n - 1 gaps: width 320, cells 100
        // and gap 10 give 330.01 / 110, so 3 columns. The 0.01 absorbs rounding, and the outer Max
        // keeps at least one column, without which the row loops would not advance.
        var columns = Math.Max(1, Columns ?? (int)((width + Gap.X + 0.01f) / Math.Max(1, NaturalCellWidth + Gap.X)));
        return (columns, CellSize?.X ?? Math.Max(0, (width - (Gap.X * (columns - 1))) / columns));
    }

    /// <summary>
    /// With no cells the sum would be minus one gap, so it is held at 0.
    /// </summary>
    private float RowWidth(int cells, float cellWidth) => Math.Max(0, (cells * (cellWidth + Gap.X)) - Gap.X);

    private float RowHeight(int first, int columns, float cellWidth)
    {
        var height = 0f;
        // A set cell size skips the loop, and no child is measured.
        for (var i = first; CellSize is null && i < Math.Min(Items.Count, first + columns); i++)
        {
            height = Math.Max(height, Items[i].PreferredHeight(Items[i].WidthIn(cellWidth, Align.Stretch)));
        }

        return CellSize?.Y ?? height;
    }
}
