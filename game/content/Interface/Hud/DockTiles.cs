using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface.Hud;

/// <summary>
/// Narrows the bottom bar's tiles by as much as the least font size raises their captions above
/// <paramref name="captionSize"/> on a short screen, so that the larger letters get the room; each button keeps at
/// least its tile's width and a gap, so that neighbouring tiles never touch.
/// </summary>
internal sealed class DockTiles(IReadOnlyList<SceneObject> buttons, float tileWidth, float captionSize) : Component
{
    private const float Gap = 4;

    protected override void OnEnabled() => ArrangeOnResize(Narrow);

    private void Narrow()
    {
        var width = tileWidth * Math.Min(1, captionSize / App.Interface.LeastFontSize);
        foreach (var button in buttons)
        {
            (button.Children[0].Rect.Width, button.Rect.MinWidth) = (width, width + Gap);
        }
    }
}
