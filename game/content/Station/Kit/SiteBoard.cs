using Game.Content.Interface;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using static Game.Content.Interface.Kit;

namespace Game.Content.Station;

/// <summary>
/// What hangs over a building site, hidden at first: a small padlocked badge with what the site waits for, or a named
/// tile with a hammer once it can be built. Taps pass through it.
/// </summary>
internal sealed class SiteBoard
{
    private readonly Image _smallIcon = Icon(null, 26), _largeIcon = Icon(null, 48), _neededRoomIcon = Icon(null, 24);
    private readonly Localized _name = Label(style: TextStyle.Strong.At(16).White);
    private readonly Text _neededPrestige = Figure(TextStyle.Strong.At(16).White);
    private readonly SceneObject _waitsForRoom, _waitsForPrestige;

    /// <param name="tags">Go below the name.</param>
    public SiteBoard(SceneObject markers, Transform place, params IEnumerable<Node> tags)
    {
        var locked = Tile(_smallIcon, Theme.Chalk).Padded(7).With(Corner(Icons.Lock, 20));
        (locked.Background().Radius, locked.Background().Shadow) = (Corners.Round, Theme.Lifted);

        // The room to build first by its picture, and the prestige with the crown that the build window shows it with. No
        // hammer here: that stands for a room that can be built now.
        _waitsForRoom = Tag(Theme.Ink, _neededRoomIcon).Object;
        _waitsForPrestige = Tag(Theme.Ink, Icon(Icons.Prestige, 18), _neededPrestige).Object;
        var waiting = Column(locked, _waitsForRoom, _waitsForPrestige).Spaced(3).Centered();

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

    /// <summary>On once nothing but money, energy and water stands between the player and building the room.</summary>
    public Switch IsNext { get; }

    /// <param name="neededRoomIcon">The room to build first; none if there is none.</param>
    public void Announce(Picture icon, string nameKey, Picture? neededRoomIcon, int neededPrestige)
    {
        _smallIcon.Picture = _largeIcon.Picture = icon;
        _name.SetValue(nameKey);
        _neededRoomIcon.Picture = neededRoomIcon;
        _neededPrestige.Value = $"{neededPrestige}";
    }

    /// <summary>Shows the first thing that the site still waits for, or the hammer when it waits for neither.</summary>
    public void Wait(bool forRoom, bool forPrestige)
    {
        _waitsForRoom.SetActive(forRoom);
        _waitsForPrestige.SetActive(forPrestige && !forRoom);
        IsNext.SetState(!forRoom && !forPrestige);
    }

    private static Image Corner(Picture picture, float size) =>
        Icon(picture, size).Anchored(Anchor.TopRight, -3, -3, Anchor.Center);
}
