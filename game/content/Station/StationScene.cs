using Game.CameraControl;
using Game.Content.Interface;
using Game.Content.Models;
using Game.Content.Scenes;
using Game.GameWorld;
using Game.GameWorld.Fillable;
using Game.Visitors;
using Game.Ways;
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
        Rooms = new StationRooms(station, root.AddCanvas(Layer.Markers));
        station.AddScenery(Mesh.Build(m => m.Floor(Palette.Pavement, (120, 120))));
        station.Add(new NavFloor(Box2.Around(Vector2.Zero, new Vector2(120))));

        var street = station.Add(new AdvancedWay([station.Point((-50, 42)), station.Point((50, 42))]));
        var creator = station.Add(new VisitorCreator(VisitorTemplates.All, station.AddChild("Visitors").Transform));
        var sender = station.Add(new VisitorSender(Rooms.Security.Room, station.Add(new AdvancedWayGroup([street], [street])), creator));
        var totalRooms = station.Add(new TotalRooms([.. Rooms.Select(built => built.Room)]));
        startUp.AtOnce(station.Add(new World(totalRooms, station.Add(new VisitorLoader(creator, sender, totalRooms, [])))));

        var fillables = Rooms.SelectMany(built => built.Fillables).ToList();
        startUp.AtOnce(station.Add(new RubbishBinCollection([.. fillables.OfType<RubbishBin>()])));
        startUp.AtOnce(station.Add(new VendingMachineCollection([.. fillables.OfType<VendingMachine>()])));

        CameraMovement = AddCamera(root, startUp);
        station.Add(new NavSurface(NavMeshBaker.Bake(station)));
    }

    public StationRooms Rooms { get; }

    public Camera Camera { get; } = new();

    public CameraMovement CameraMovement { get; }

    private CameraMovement AddCamera(SceneObject root, StartUp startUp)
    {
        var control = new PanZoomController(Camera) { Bounds = new Box2(new(-45, -65), new(50, 45)) };
        var rig = root.AddChild("Camera", Camera, control);
        rig.Transform.LocalRotation = StationView.Rotation;
        startUp.AtOnce(rig.Add(new CameraStartPosition(Camera, control) { Position = new(-4, 0, 4), CameraSize = (32, 8, 48) }));
        return rig.Add(new CameraMovement(Camera, control));
    }
}
