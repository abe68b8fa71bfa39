using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Tools;

/// <summary>Fits its rectangle into the screen's safe area, keeping at least as far from the right as from the left.</summary>
public sealed class SafeAreaResolution : Component
{
    protected override void OnCreated()
    {
        var (min, max) = (App.Screen.SafeArea.Min / App.Screen.Size, App.Screen.SafeArea.Max / App.Screen.Size);

        // Pixels count from the top, anchors from the bottom.
        Object.Rect.AnchorMin = new Vector2(min.X, 1 - max.Y);
        Object.Rect.AnchorMax = new Vector2(Math.Min(max.X, 1 - min.X), 1 - min.Y);
    }
}
