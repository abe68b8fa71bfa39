/*
 * Goes through the rectangles that the scenes hold, inactive ones included, and zeroes NaN
 * coordinates.
 */
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Tools;

/// <summary>Repairs rectangles whose position is not a number.</summary>
public sealed class FixNaNPosition : Component
{
    public static void Initialize()
    {
        foreach (var rect in App.Scenes.FindAll<LayoutRect>(includeInactive: true))
        {
            var position = rect.AnchoredPosition;
            // The choice is made for each coordinate: (NaN, 5) becomes (0, 5).
            rect.AnchoredPosition = Vector2.ConditionalSelect(Vector2.IsNaN(position), Vector2.Zero, position);
        }
    }
}
