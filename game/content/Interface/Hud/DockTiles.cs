using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface.Hud;

/// <summary>
/// Shrinks the bottom bar's tiles, about their middles, where the least font size draws their captions larger than
/// <paramref name="captionSize"/> on a short screen and the bar is too narrow to give them the room: by the square of
/// that share on the narrowest bar, as the captions also need room to keep apart, and by less on a wider one. Each
/// button keeps at least its tile's width and a gap, so that neighbouring tiles never touch.
/// </summary>
internal sealed class DockTiles(IReadOnlyList<SceneObject> buttons, Vector2 tileSize, float iconSize, float captionSize) : Component
{
    private const float Gap = 6;

    protected override void OnEnabled() => ArrangeOnResize(Shrink);

    private void Shrink()
    {
        var least = UserInterface.SmallestSize.X;
        var spare = Math.Max(0, (Object.Rect.Width ?? least) - least) / buttons.Count;
        var narrowest = tileSize.X * MathF.Pow(Math.Min(1, captionSize / App.Interface.LeastFontSize), 2);
        var share = Math.Min(tileSize.X, narrowest + spare) / tileSize.X;
        var (size, icon) = (tileSize * share, iconSize * share);
        foreach (var button in buttons)
        {
            var tile = button.Children[0];
            tile.Sized(size.X, size.Y).Anchored(Anchor.Top, y: -(tileSize.Y - size.Y) / 2);
            tile.Children[0].Sized(icon, icon);
            button.Rect.MinWidth = size.X + Gap;
        }
    }
}
