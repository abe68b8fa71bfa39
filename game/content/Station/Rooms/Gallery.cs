/*
 * Builds the railway gallery from exhibits held in static fields. An exhibit pairs its mesh with
 * the spots from which visitors look at it, given as x, z and a facing in the exhibit's own
 * coordinates. Build places them by number and adds a vending machine. It places no counters, so
 * the ContentRoom gets the gathering point and the places without them.
 */
using Game.Content.Models.Trains;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>The railway gallery: exhibits along the walls and a model railway to walk around.</summary>
internal static class Gallery
{
    /// <summary>
    /// Shared by the toy train and the ring it runs on, which keeps the train over its track. The
    /// hill inside and the trees outside are placed with plain numbers and don't follow it.
    /// </summary>
    private const float LoopRadius = 1.25f;

    /// <summary>A golden driving wheel on a marble plinth.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        m.Box(White, (1.2f, 1, 1.2f), bevel: 0.08f).Panel(Brass, (0.6f, 0.3f), (0, 0.4f, 0.61f));
        // A torus lies flat, so the pitch of 90 stands the wheel upright. The spoke is drawn along
        // z, in the wheel's plane, and Around turns it about the axle.
        m.At((0, 1.95f, 0), yaw: 35, pitch: 90)
            .Torus(Brass, 0.85f, 0.11f, sides: 14)
            .Sphere(Red, 0.22f, sides: 6)
            .Around(8, spoke => spoke.Rod(Brass, 0.05f, default, (0, 0, 0.85f), sides: 4));
    });

    private static readonly Mesh ToyTrain = Mesh.Build(m =>
    {
        m.At((0, 0, LoopRadius)).Box(Red, (0.5f, 0.18f, 0.2f)).Box(Iron, (0.18f, 0.3f, 0.22f), (-0.16f, 0, 0))
            .Cylinder(Iron, 0.05f, 0.3f, (0.16f, 0, 0), sides: 4);
        // Turning a car about the loop's centre moves it along the track and keeps it in line with
        // the curve. At 25 degrees the middles are 2 × 1.25 × sin 12.5° = 0.54 apart, which leaves
        // a small gap between bodies about 0.5 long.
        m.Each([-25f, -50f], default, (car, yaw) => car.At(default, yaw).Box(Blue, (0.46f, 0.22f, 0.2f), (0, 0, LoopRadius)));
    });

    /// <summary>
    /// Grass lies at 0.76, track at 0.78 and train at 0.79, so that one shows above the other. The
    /// snow starts 0.6 up the 0.9 high hill, where the hill's radius is down to 0.2, and its own
    /// 0.22 covers that.
    /// </summary>
    private static readonly Furniture ModelRailway = new(m => m
        .Box(DarkWood, (3.2f, 0.75f, 3.2f), bevel: 0.08f)
        .Floor(Grass, (3, 3), (0, 0.76f, 0))
        .Lathe(Slate, [(LoopRadius + 0.13f, 0.78f), (LoopRadius - 0.13f, 0.78f)], sides: 16)
        .Cone(Slate.Lighter(0.2f), 0.6f, 0.9f, (-0.35f, 0.76f, -0.35f), sides: 6)
        .Cone(White, 0.22f, 0.32f, (-0.35f, 1.36f, -0.35f), sides: 6)
        .Disc(Blue.Lighter(0.3f), 0.32f, (-0.3f, 0.78f, 0.6f), sides: 8)
        .Box(Cream, (0.45f, 0.25f, 0.3f), (0.5f, 0.76f, 0.3f))
        .Roof(Brick, (0.55f, 0.2f, 0.4f), (0.5f, 1.01f, 0.3f))
        .Around(4, corner => corner.Cone(Leaf.Darker(0.15f), 0.16f, 0.45f, (1.28f, 0.76f, 1.28f), sides: 5)))
    {
        Rotor = new Rotor(ToyTrain, (0, 0.79f, 0), Vector3.UnitY, SecondsPerTurn: 6),
        Views =
        [
            (-0.6f, 2.1f, Facing.North), (0.6f, 2.1f, Facing.North), (2.1f, 0, Facing.West),
            (0, -2.1f, Facing.South), (-2.1f, -0.6f, Facing.East), (-2.1f, 0.6f, Facing.East),
        ],
    };

    /// <summary>
    /// In a pair, the first colour fills the frame and the second the shape in front. The cutouts
    /// lie 0.01 apart in z so that the nearer one wins.
    /// </summary>
    private static readonly Furniture Paintings = new(m => m
        .Box(White, (4.6f, 2.4f, 0.14f))
        .Each([(Pane, Red), (Orange.Lighter(0.4f), Navy)], (2.2f, 0, 0), (wall, paint) => wall.At((0, 0.95f, 0.1f))
            .Frame(Brass, paint.Item1, (1.8f, 1.25f))
            .Cutout(Leaf, [(-0.82f, 0.08f), (0.82f, 0.08f), (0.82f, 0.45f), (0.3f, 0.7f), (-0.82f, 0.35f)], (0, 0, 0.05f))
            .Cutout(paint.Item2, [(-0.5f, 0.25f), (0.35f, 0.25f), (0.35f, 0.72f), (0.2f, 0.72f), (0.2f, 0.55f), (-0.2f, 0.55f),
                (-0.2f, 0.75f), (-0.5f, 0.75f)], (0, 0, 0.06f))
            .Dial(White, 0.13f, (0.15f, 0.93f, 0.06f), sides: 6)))
    {
        Views = [(-1.1f, 1.2f, Facing.North), (1.1f, 1.2f, Facing.North)],
    };

    private static readonly Furniture OldSignal = new(m => m
        .Box(Iron, (0.9f, 0.3f, 0.9f), bevel: 0.06f)
        .Taper(White, (0.26f, 3, 0.26f), (0.16f, 0.16f), (0, 0.3f, 0))
        .Cone(Red, 0.16f, 0.35f, (0, 3.3f, 0), sides: 4)
        .Box(Iron, (0.34f, 0.7f, 0.2f), (0, 1.7f, 0.16f))
        .Each([Green, Red], (0, 0.32f, 0), (lamp, color) => lamp.Dial(color, 0.12f, (0, 2.05f, 0.27f), sides: 8))
        .At((0, 2.75f, 0.14f), roll: 25).Box(Red, (1.3f, 0.28f, 0.06f), (0.5f, 0, 0))
        .Panel(White, (0.18f, 0.28f), (0.85f, 0, 0.04f)))
    {
        Obstacles = [Furniture.Block(0.9f, 0.9f)],
        Views = [(0, 1.1f, Facing.North)],
    };

    /// <summary>
    /// The bell's profile ends at 1.95, the underside of the beam, so it seems to hang there. The
    /// clapper's centre is 0.05 below the rim at 1, which lets it show.
    /// </summary>
    private static readonly Furniture BrassBell = new(m => m
        .Box(White, (1.5f, 0.4f, 0.9f), bevel: 0.06f)
        .BothSides(side => side.Box(DarkWood, (0.14f, 1.6f, 0.2f), (0.62f, 0.4f, 0)))
        .Box(DarkWood, (1.6f, 0.16f, 0.26f), (0, 1.95f, 0))
        .Lathe(Brass, [(0.48f, 1), (0.32f, 1.25f), (0.26f, 1.7f), (0, 1.95f)], smooth: true)
        .Sphere(Iron, 0.1f, (0, 0.95f, 0), sides: 5))
    {
        Views = [(0, 1.1f, Facing.North)],
    };

    /// <summary>
    /// Posts and rope stand at z = 1.15, in front of the plinth's edge at 1, and visitors stop
    /// beyond them at 1.7. The rope's ends at 2.2 either way match the outer posts.
    /// </summary>
    private static readonly Furniture FirstLocomotive = new(m => m
        .Box(White, (4.8f, 0.25f, 2), bevel: 0.08f)
        .Add(TrainModels.Of(2).Locomotive, (-0.2f, 0.25f, 0), Facing.East, scale: 0.62f)
        .Row(3, (2.2f, 0, 0), post => post.Cylinder(Brass, 0.06f, 0.85f, (0, 0, 1.15f), sides: 5))
        .Rod(Red, 0.04f, (-2.2f, 0.72f, 1.15f), (2.2f, 0.72f, 1.15f), sides: 4))
    {
        Views = [(-1.2f, 1.7f, Facing.North), (0, 1.7f, Facing.North), (1.2f, 1.7f, Facing.North)],
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xE9E2F3), Color.Hex(0xD3C8E8), tile: (1.7f, 1.7f));
        room.Walls(new WallStyle(Color.Hex(0x9E4358), DarkWood, Trim), new Door(Side.South, At: 3.4f));
        room.Emblem(Emblem, (-5.4f, -4.7f));

        room.Content(21, ModelRailway, (-1.4f, 1.9f));
        room.Content(22, Paintings, (-6.35f, 0.4f, Facing.East));
        room.Content(23, OldSignal, (2.4f, -4.8f));
        room.Content(24, BrassBell, (4.8f, -0.8f));
        room.Content(25, FirstLocomotive, (-1.4f, -4.3f));
        room.VendingMachine(26, (5.3f, -5.2f));

        // The gathering point has the door's x, 3.4; keep the two in step.
        return room.Finish(new ContentRoom(room.Id, room.Gathering((3.4f, 4.4f)), room.Places(mostVisited: 3)));
    }
}
