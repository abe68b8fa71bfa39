/*
 * Assembles the whole scene in its constructor and keeps the parts that the interface reaches for.
 * Rooms come first, since platforms, world and accruals are made from them; the camera and the
 * navigation surface come last. Components are attached to the station object and mostly handed to
 * StartUp, through AtOnce or OverFrames, in order of dependence. AddWorld and AddCamera are steps
 * of that constructor and rely on properties set before them.
 */
using Game.Acruals;
using Game.CameraControl;
using Game.Content.Interface;
using Game.Content.Scenes;
using Game.Content.Station.Halls;
using Game.Content.Station.Railway;
using Game.Content.Station.Town;
using Game.GameWorld;
using Game.GameWorld.Fillable;
using Game.GameWorld.Platforms;
using Game.Visitors;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Navigation;

namespace Game.Content.Station;

/// <summary>The station in its town, with what the interface needs to reach of it.</summary>
public sealed class StationScene
{
    public StationScene(SceneObject root, StartUp startUp)
    {
        var station = root.AddChild("Station");
        // Hangs under root beside the station, so the signs are outside the tree that is baked for
        // navigation below.
        Markers = root.AddCanvas(Layer.Markers);
        Rooms = new StationRooms(station, Markers);
        Platforms = new StationPlatforms(station.AddChild("Railway"), Markers, Rooms);
        Shell.Build(station.AddChild("Shell"));
        Townscape.Build(station.AddChild("Town"));

        startUp.AtOnce(AddWorld(station));
        var platforms =
            startUp.AtOnce(station.Add(new TrainPlatforms(Platforms, [.. Platforms.Select(built => built.Platform)])));
        // Collected into a list because it is filtered twice. A fillable that is neither a bin nor
        // a vending machine lands in neither collection.
        var fillables = Rooms.SelectMany(built => built.Fillables).ToList();
        var bins = startUp.AtOnce(station.Add(new RubbishBinCollection([.. fillables.OfType<RubbishBin>()])));
        var machines = startUp.AtOnce(station.Add(new VendingMachineCollection([.. fillables.OfType<VendingMachine>()])));

        // Inner arguments are evaluated first: the collector for machines is handed to StartUp,
        // then the one for bins, and the subsidy that receives both comes after them.
        Subsidy = startUp.OverFrames(station.Add(new SubsidyAccrual(
            startUp.OverFrames(station.Add(new AutoCollectVendingMachines(machines))),
            startUp.OverFrames(station.Add(new AutoCollectRubbishBins(bins))))));
        Tickets = startUp.OverFrames(station.Add(new TicketsAccrual(platforms)));
        TechnologyPoints = startUp.OverFrames(station.Add(new TechnologyPointsAccrual()));

        CameraMovement = AddCamera(root, startUp);
        // Baking waits until rooms, railway, shell, town, streets and halls hang under the
        // station. Anything walkable or blocking that is added must be attached before this call.
        station.Add(new NavSurface(NavMeshBaker.Bake(station)));
    }

    /// <summary>The canvas of the signs that hang over building sites.</summary>
    public SceneObject Markers { get; }

    public StationRooms Rooms { get; }

    public StationPlatforms Platforms { get; }

    public SubsidyAccrual Subsidy { get; }

    public TicketsAccrual Tickets { get; }

    public TechnologyPointsAccrual TechnologyPoints { get; }

    public Camera Camera { get; } = new();

    public CameraMovement CameraMovement { get; }

    /// <summary>
    /// Needs Rooms to be set. Streets are made first because the sender takes their network and the
    /// loader their restore points. One creator serves both sender and loader, and one TotalRooms
    /// serves both loader and World.
    /// </summary>
    private World AddWorld(SceneObject station)
    {
        var streets = new Streets(station.AddChild("Streets"), new HallFlow(station.AddChild("Halls"), Rooms), Rooms.Kiosk.Room);
        var creator = station.Add(new VisitorCreator(VisitorTemplates.All, station.AddChild("Visitors").Transform));
        var sender = station.Add(new VisitorSender(Rooms.Security.Room, streets.Network, creator));
        var totalRooms = station.Add(new TotalRooms([.. Rooms.Select(built => built.Room)]));
        return station.Add(
            new World(totalRooms, station.Add(new VisitorLoader(creator, sender, totalRooms, streets.RestorePoints))));
    }

    private CameraMovement AddCamera(SceneObject root, StartUp startUp)
    {
        // Camera exists by now, since its property initializer runs before the constructor's body.
        // Controller, tap hint, start position and movement must all be given this same instance.
        var control = new PanZoomController(Camera) { Bounds = StationPlan.Area(-38, -62, 46, 42) };
        var rig = root.AddChild("Camera", Camera, control, new TapHint(Camera));
        rig.Transform.LocalRotation = StationView.Rotation;

        // Even an upright phone starts with the entrance, the café and the end of platform 1 in view.
        var start = new CameraStartPosition(Camera, control) { Position = new(-13.5f, 0, -1.5f), CameraSize = (39, 8, 48) };
        startUp.AtOnce(rig.Add(start));
        return rig.Add(new CameraMovement(Camera, control));
    }
}
