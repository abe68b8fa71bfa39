/*
 * Builds the room, build and platform sheets into one scene object and wires them to the station.
 * The constructor does the work in order: sheets first, then a selectable for each built room,
 * keyed by room id, and lastly a "Selection" child with the components that turn taps and missing
 * requirements into selections. Those components share the sheets' requirement displays and the
 * station's camera movement, so they can be made only once both exist.
 */
using Game.Content.Interface.Hud;
using Game.Content.Scenes;
using Game.Content.Station;
using Game.Core.World.Improved;
using Game.Selectable;
using Game.UI;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Game.Content.Interface.Rooms;

/// <summary>The sheets that a tap on the station opens, tied to its rooms, its platforms and its camera.</summary>
public sealed class StationWindows
{
    private readonly StationScene _station;
    private readonly SceneObject _selection;
    private readonly Dictionary<int, RoomSelectable> _selectables;

    public StationWindows(SceneObject windows, HudLayout hud, StartUp startUp, StationScene station)
    {
        // Must be set before the selectables are made, because MakeSelectable and PictureOf both
        // read the field.
        _station = station;
        Room = new RoomLayout(windows, startUp, PictureOf);
        Room.Shelve(station.Rooms);
        Build = new BuildLayout(windows, startUp, room => station.Rooms[room.Id].Picture);
        Platforms = new PlatformsLayout(windows, startUp, station.Platforms.PictureOf);
        Array.ForEach<Window>([Room.Window, Build.Window, Platforms.Window], hud.MakeWayFor);
        // Needs Room and Build, whose windows go into the selectables. ToDictionary throws if two
        // built rooms share an id.
        _selectables = station.Rooms.ToDictionary(built => built.Room.Id, MakeSelectable);

        var buildRequirements = Build.Window.RoomRequiredDisplay;
        _selection = windows.AddChild("Selection");
        _selection.Add(new TapOnField(_selection.Add(new MobileTapOnFieldAction()), station.Camera));
        _selection.Add(new RequiredRoomChecker(buildRequirements, [.. _selectables.Values], station.CameraMovement));
        _selection.Add(new RequiredUnilitiesChecker(
            [Room.Requirements, buildRequirements, Platforms.Requirements],
            SelectableOf(station.Rooms.PowerHouse),
            SelectableOf(station.Rooms.WaterTower),
            station.CameraMovement));
        station.Platforms.Selection = _selection.Add(new PlatformsSelectable(
            [.. station.Platforms.Select(built => built.Selectable)],
            [.. station.Platforms.Select(built => built.Selector)],
            Platforms.Window,
            Platforms.Items,
            station.CameraMovement));
    }

    public RoomLayout Room { get; }

    public BuildLayout Build { get; }

    public PlatformsLayout Platforms { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a room that was not in the station's rooms at construction.
    /// </summary>
    public RoomSelectable SelectableOf(BuiltRoom built) => _selectables[built.Room.Id];

    private RoomSelectable MakeSelectable(BuiltRoom built) => built.Selectable.Object.Add(new RoomSelectable(
        built.Room,
        [built.Selectable],
        [.. built.Items.Select(item => item.Selector)],
        Build.Window,
        Room.Window,
        Room.Items,
        _station.CameraMovement));

    /// <summary>
    /// Searches the items of the rooms in turn; First throws if none of them carries this state.
    /// </summary>
    private Picture PictureOf(ImprovedState state) =>
        _station.Rooms.SelectMany(built => built.Items).First(item => item.Selector.ImprovedState == state).Picture;
}
