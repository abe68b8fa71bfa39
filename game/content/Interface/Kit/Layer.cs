using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>The canvases from back to front.</summary>
public enum Layer
{
    Markers,
    Hud,
    Windows,
    Notices,
    Tutorial,
    Advertisement,
    Boot,
}

/// <summary>Makes the canvas of a <see cref="Layer"/>.</summary>
public static class Layers
{
    public static SceneObject AddCanvas(this SceneObject parent, Layer layer)
    {
        Application.Current.Interface.LeastFontPixels = Theme.LeastFontPixels;
        return parent.AddChild($"{layer}", new Canvas((int)layer));
    }
}
