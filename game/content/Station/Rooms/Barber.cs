/*
 * Builds the barber's room from furniture that is made once, in static fields, and placed by
 * Build. A piece pairs its mesh with seats, queues, views or obstacles in the same local
 * coordinates, so moving a part of the mesh may mean moving those too. Build lays out the room
 * first and then passes its counters and places to a CafeRoom.
 */
using Game.Content.Models.People;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>Three chairs on a chequered floor, and mirrors for admiring the result.</summary>
internal static class Barber
{
    /// <summary>A great pair of scissors.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        m.Box(Navy, (1, 1, 0.8f), bevel: 0.08f);
        // The mirrored blades cross at the pivot, 2 up. A handle's centre is 0.68 down a blade
        // tilted by 22 degrees, at about 1.37, and its ring reaches 0.3 further, so it clears the
        // plinth's top at 1.
        m.At((0, 2, 0), yaw: 25).Sphere(Brass, 0.11f, sides: 5).BothSides(side => side.At(default, roll: 22)
            .Taper(Steel, (0.24f, 1.6f, 0.07f), (0.03f, 0.05f), (0, -0.45f, 0))
            .At((0, -0.68f, 0), pitch: 90).Torus(Red, 0.23f, 0.07f, sides: 8));
    })
    {
        Obstacles = [Furniture.Block(1, 0.8f)],
    };

    /// <summary>
    /// At returns a nested frame: the table stands 1.35 behind the seat, and the mirror's offset
    /// adds to that, ending 1.55 behind. The cushion starts its own thickness below SeatHeight, so
    /// its top is where people sit.
    /// </summary>
    private static readonly Furniture Chair = new(m => m
        .Lathe(Steel, [(0.45f, 0), (0.12f, 0.14f), (0.12f, 0.3f)], sides: 8)
        .Box(Red, (0.8f, 0.17f, 0.7f), (0, Furniture.SeatHeight - 0.17f, 0), bevel: 0.05f)
        .Box(Red, (0.8f, 0.8f, 0.16f), (0, 0.4f, -0.4f), bevel: 0.06f)
        .BothSides(side => side.Box(White, (0.12f, 0.12f, 0.62f), (0.46f, 0.62f, -0.05f)))
        .At((0, 0, -1.35f))
        .Box(White, (1.7f, 0.9f, 0.45f))
        .Each([Teal, Brass, Pink], (0.4f, 0, 0), (top, jar) => top.Cylinder(jar, 0.09f, 0.25f, (0, 0.9f, 0.05f), sides: 5))
        .At((0, 1.1f, -0.2f)).Frame(Brass, Pane, (1.3f, 1.2f)))
    {
        Seats = [Seat.FromFront((0, 0))],
        Queue = Furniture.Line((0.5f, 2.1f, Facing.North), length: 2),
        Staff = [(Looks.Barber, (-0.85f, -0.5f, 50))],
    };

    private static readonly Furniture Mirror = new(m => m
        .Box(DarkWood, (1.2f, 0.12f, 0.5f))
        .At((0, 0.12f, 0), pitch: -5)
        .Frame(Brass, Pane, (1.1f, 2.1f))
        .Cutout(White, [(-0.35f, 1), (0.35f, 1.6f), (0.35f, 1.8f), (-0.35f, 1.2f)], (0, 0, 0.05f)))
    {
        Views = [(0, 0.95f, Facing.North)],
    };

    private static readonly Furniture TonicShelf = new(m => m.Shelves(White, count: 2, (shelf, level) =>
        shelf.Each(level == 0
            ? [Teal, Orange, Purple, Green] : new[] { Red, Blue, Brass, Pink }, (0.52f, 0, 0), (bottle, tonic) =>
            bottle.Lathe(tonic, [(0.16f, 0), (0.16f, 0.28f), (0.05f, 0.36f), (0.07f, 0.48f)], sides: 5))))
    {
        Views = ShopFurniture.TwoInFront,
    };

    /// <summary>
    /// Level bands would hardly seem to move as the pole turns, so they are tilted by 20 degrees.
    /// </summary>
    private static readonly Mesh Stripes = Mesh.Build(m => m
        .Cylinder(White, 0.24f, 1.5f, sides: 8)
        .Each([Red, Blue, Red, Blue], (0, 0.33f, 0), (pole, color) =>
            pole.At((0, 0.68f, 0), roll: 20).Cylinder(color, 0.275f, 0.14f, sides: 8)));

    private static readonly Furniture Pole = new(m => m
        .Lathe(Brass, [(0.42f, 0), (0.12f, 0.2f), (0.12f, 0.8f), (0.34f, 1), (0, 1)], sides: 8)
        .Dome(Brass, 0.34f, (0, 2.5f, 0), sides: 8))
    {
        // The stripes are a mesh of their own because they turn. They must be declared above, as
        // static fields are set in textual order. Starting at 1 and 1.5 high, they end at 2.5,
        // where the dome begins.
        Rotor = new Rotor(Stripes, (0, 1, 0), Vector3.UnitY, SecondsPerTurn: 2),
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(White, Slate, tile: (1, 1));
        room.Walls(new WallStyle(Color.Hex(0xD9F2EA), Navy, Trim), new Door(Side.South, At: 0.4f, Width: 2.8f));
        room.Emblem(Emblem, (4, -3.5f));

        room.Counter(11, Chair, (-3.2f, -2.55f));
        room.Counter(12, Chair, (-0.7f, -2.55f));
        room.Counter(13, Chair, (1.8f, -2.55f));
        room.Content(21, Mirror, (4, -1.6f));
        room.Content(22, Mirror, (4, 1.1f));
        room.Content(23, TonicShelf, (-4.35f, 2.7f, Facing.East));
        room.Content(24, Pole, (3.1f, 3.7f));

        // The gathering point shares its x with the door, so move them together. Counters and
        // places are asked for last, once the furniture has been placed.
        return room.Finish(new CafeRoom(room.Id, room.Gathering((0.4f, 3)), room.Counters(), room.Places()));
    }
}
