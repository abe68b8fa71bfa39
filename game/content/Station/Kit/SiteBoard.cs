using Game.Content.Interface;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using static Game.Content.Interface.Kit;

namespace Game.Content.Station;

/// <summary>
/// What hangs over a building site, hidden at first: a small padlocked badge, or a named tile once the site's turn has
/// come. Taps pass through it.
/// </summary>
internal sealed class SiteBoard
{
    private readonly Image _smallIcon = Icon(null, 26), _largeIcon = Icon(null, 48);
    private readonly Localized _name = Label(style: TextStyle.Strong.At(16).White);

    /// <param name="tags">Go below the name.</param>
    public SiteBoard(SceneObject markers, Transform place, params IEnumerable<Node> tags)
    {
        var waiting = Tile(_smallIcon, Theme.Chalk).Padded(7).With(Corner(Icons.Lock, 20));
        (waiting.Background().Radius, waiting.Background().Shadow) = (Corners.Round, Theme.Lifted);

        var tile = Tile(_largeIcon).Padded(9).With(Corner(Icons.Hammer, 30));
        var face = tile.Background();
        (face.Radius, face.Shadow, face.BorderWidth, face.BorderColor) = (18, Theme.Lifted, 4, Theme.Buy);
        var next = Column([tile, Tag(Theme.Ink, _name), .. tags]).Spaced(3).Centered();

        var board = Column(waiting, next).Centered().Inactive();
        (Object, IsNext) = (board.Object, board.Shows(next, waiting));
        markers.With(board);
        Object.Add(new WorldMarker(place) { Offset = Vector3.UnitY });
        Object.Add(new CanvasGroup { BlocksPointer = false });
    }

    public SceneObject Object { get; }

    public Switch IsNext { get; }

    public void Announce(Picture icon, string nameKey)
    {
        _smallIcon.Picture = _largeIcon.Picture = icon;
        _name.SetValue(nameKey);
    }

    private static Image Corner(Picture picture, float size) =>
        Icon(picture, size).Anchored(Anchor.TopRight, -3, -3, Anchor.Center);
}
