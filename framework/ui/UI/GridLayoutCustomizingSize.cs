/*
 * On the first frame, fits as many columns as the width allows and shares the leftover among their
 * cells.
 */
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI;

/// <summary>Widens a grid's cells, once, into squares that use up its width.</summary>
public sealed class GridLayoutCustomizingSize(GridLayout layoutGroup) : Component
{
    protected override void OnFirstFrame()
    {
        var cell = layoutGroup.CellSize?.X ?? throw new InvalidOperationException($"{layoutGroup.Object} has no cell size.");
        var (spare, step) = (layoutGroup.Rect.Size.X - cell, cell + layoutGroup.Gap.X);
        // Width 350, cell 100 and gap 10 give 250 / 110, so 2 further columns; the 30 left over
        // makes three cells of 110.
        var further = Math.Max(0, (int)(spare / step));
        layoutGroup.Columns = 1 + further;
        layoutGroup.CellSize = new Vector2(cell + ((spare - (further * step)) / (1 + further)));
    }
}
