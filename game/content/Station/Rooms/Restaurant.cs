/*
 * Furnishes the restaurant: three staffed counters at the back, six tables for two and an
 * aquarium. Station wraps the shapes of each counter with the same obstacle, queue and cook's
 * place, so the counters differ only in looks, cook and steam. Build places counters under 11 to
 * 13 and other content from 21, then makes the CafeRoom from room.Counters() and room.Places(),
 * which it calls after all are placed.
 */
using Game.Content.Models.People;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>Buffet, grill and bar along the back, and tables with white linen.</summary>
internal static class Restaurant
{
    /// <summary>
    /// Stays above the furniture that uses it, since static fields are filled in from top to
    /// bottom.
    /// </summary>
    private static readonly Color Wine = Color.Hex(0xA82343);

    /// <summary>A giant plate between a knife and a fork.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        m.Box(Wine, (1.1f, 1.2f, 0.7f), bevel: 0.08f);
        // The origin is the centre of the plate. Its radius of 0.75 brings the rim down to 1.95 -
        // 0.75 = 1.2, the top of the pedestal, where both handles start too. BothSides gives knife
        // and fork the same handle; the blade and tines are then added to one side each.
        m.At((0, 1.95f, 0), yaw: 20)
            .BothSides(side => side.Box(Brass, (0.12f, 1, 0.08f), (1, -0.75f, 0)))
            .Box(Steel, (0.22f, 0.7f, 0.06f), (1.04f, 0.15f, 0))
            .Row(3, (0.13f, 0, 0), tine => tine.Box(Steel, (0.07f, 0.55f, 0.06f), (-1, 0.3f, 0)))
            .Box(Steel, (0.33f, 0.14f, 0.07f), (-1, 0.2f, 0))
            .At(default, pitch: 90).Cylinder(White, 0.75f, 0.1f, sides: 14).Disc(Brass, 0.55f, (0, 0.11f, 0), 14)
            .Disc(White, 0.49f, (0, 0.12f, 0), 14);
    })
    {
        // Covers the foot of the pedestal only, not the wider cutlery above it.
        Obstacles = [Furniture.Block(1.1f, 0.7f)],
    };

    /// <summary>
    /// Three dishes 0.68 apart, shifted by -0.45, stand at x -1.13, -0.45 and 0.23, which leaves
    /// the right end free for the brass dome at 1.1.
    /// </summary>
    private static readonly Furniture Buffet = Station(Looks.Chef, m => m
        .Desk(White, Steel, width: 3.2f)
        .Panel(Wine, (3.2f, 0.25f), (0, 0.6f, 0.46f))
        .Each([Leaf, Orange, Red], (0.68f, 0, 0), (dish, food) =>
            dish.Box(Iron, (0.58f, 0.08f, 0.7f), (-0.45f, 1, 0)).Dome(food, 0.24f, (-0.45f, 1.06f, 0), sides: 6))
        .Dome(Brass, 0.36f, (1.1f, 1, 0), sides: 8));

    /// <summary>
    /// Embers and steaks lie at 1.01 and 1.02, in thin layers above the worktop at 1, so that no
    /// two surfaces coincide. The steam shares their x of -0.4.
    /// </summary>
    private static readonly Furniture Grill = Station(Looks.Chef, m => m
        .Desk(Brick, Iron, width: 3)
        .Panel(Orange, (1.6f, 0.35f), (0, 0.35f, 0.46f))
        .Floor(Red, (1.8f, 0.7f), (-0.4f, 1.01f, 0))
        .Row(3, (0.55f, 0, 0), steak => steak.Cylinder(DarkWood, 0.2f, 0.08f, (-0.4f, 1.02f, 0), sides: 6))
        .Cylinder(Steel, 0.3f, 0.4f, (1.05f, 1, 0), sides: 8)
        .Box(Steel, (3, 1, 0.4f), (0, 0, -1.8f))
        .Taper(Steel, (2.4f, 0.7f, 0.6f), (0.9f, 0.4f), (0, 1.9f, -1.7f)), Props.Steam((-0.4f, 1.2f, 0), size: 1.4f));

    /// <summary>
    /// Glass and bottle profiles carry their own height: glasses start at 1, on the desk, and
    /// bottles at 1.3, on top of the back cabinet. All that follows the At call is placed relative
    /// to that cabinet.
    /// </summary>
    private static readonly Furniture Bar = Station(Looks.Barista, m => m
        .Desk(DarkWood, Brass, width: 3)
        .Each([Pink, Yellow, Mint], (0.5f, 0, 0), (glass, drink) =>
            glass.Lathe(drink, [(0.08f, 1), (0.02f, 1.15f), (0.16f, 1.34f), (0, 1.34f)], (0.5f, 0, 0.2f), sides: 5))
        .At((0, 0, -1.8f))
        .Box(DarkWood, (3, 1.3f, 0.4f))
        .Each([Wine, Leaf, Brass, Teal, Wine, Leaf], (0.46f, 0, 0), (shelf, bottle) =>
            shelf.Lathe(bottle, [(0.12f, 1.3f), (0.12f, 1.65f), (0.04f, 1.75f), (0.04f, 1.92f)], sides: 5)));

    /// <summary>
    /// Heights build on each other: the cloth ends at 0.22 + 0.55 = 0.77, the runner and candle
    /// start at 0.78, and the flame at 0.78 + 0.28 = 1.06.
    /// </summary>
    private static readonly Furniture DiningTable = new(m => m
        .Taper(White, (1.25f, 0.55f, 1.25f), (1.15f, 1.15f), (0, 0.22f, 0))
        .Box(DarkWood, (0.8f, 0.22f, 0.8f))
        .Floor(Wine, (0.4f, 1.15f), (0, 0.78f, 0))
        .Cylinder(Cream, 0.04f, 0.28f, (0, 0.78f, 0), sides: 4)
        .Cone(Orange, 0.05f, 0.13f, (0, 1.06f, 0), sides: 4)
        .Around(2, half =>
            half.Disc(Steel, 0.17f, (0.38f, 0.79f, 0), sides: 8).At((0.95f, 0, 0), yaw: Facing.West).Chair(DarkWood, Wine)))
    {
        // The same 0.95 as the chairs' distance from the middle in the mesh; change both or
        // neither.
        Seats = Seat.FaceToFace(0.95f),
    };

    /// <summary>
    /// Each fish is a colour with its own swimming height. Fish, weeds and the blue back panel all
    /// lie within the translucent box, which reaches 0.41 to the front and back.
    /// </summary>
    private static readonly Furniture Aquarium = new(m => m
        .Box(Navy, (2.4f, 0.7f, 0.9f), bevel: 0.06f)
        .Box(Yellow.Lighter(0.3f), (2.25f, 0.12f, 0.75f), (0, 0.7f, 0))
        .Panel(Blue.Lighter(0.25f), (2.25f, 1.05f), (0, 0.75f, -0.36f))
        .Row(3, (0.85f, 0, 0), weed => weed.Cone(Green, 0.13f, 0.7f, (0, 0.8f, -0.18f), sides: 4))
        .Each([(Orange, 1.1f), (Yellow, 1.45f), (Red, 1.2f)], (0.65f, 0, 0), (tank, fish) => tank.At((0, fish.Item2, 0.2f))
            .Cutout(fish.Item1, [(0.22f, 0), (0.03f, 0.13f), (-0.13f, 0.02f), (-0.25f, 0.12f), (-0.25f, -0.12f), (-0.13f, -0.02f),
                (0.03f, -0.13f)]))
        .Box(Blue.Lighter(0.4f).WithAlpha(0.35f), (2.32f, 1.1f, 0.82f), (0, 0.7f, 0)))
    {
        Views = ShopFurniture.TwoInFront,
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xF7E7D2), Color.Hex(0xC98A7A), tile: (1.4f, 1.45f));
        room.Walls(new WallStyle(Cream, Wine, Trim), new Door(Side.West, At: 1.2f, Width: 2.8f));
        room.Emblem(Emblem, (5.5f, -5.2f));
        room.Plants((-6, 5.5f));

        // Counters stand 3.5 and 3.4 apart while each blocks a width of 3.3, so there is little
        // room to widen them.
        room.Counter(11, Buffet, (-4.9f, -4.1f));
        room.Counter(12, Grill, (-1.4f, -4.1f));
        room.Counter(13, Bar, (2, -4.1f));
        room.Content(21, DiningTable, (-3.2f, 4.9f), (-2.2f, 2.2f));
        room.Content(22, DiningTable, (0.8f, 4.9f), (1.6f, 2.2f));
        room.Content(23, DiningTable, (4.8f, 4.9f), (5.1f, 2.2f));
        room.Content(24, Aquarium, (5.2f, -1.9f));

        return room.Finish(new CafeRoom(room.Id, room.Gathering((-5.2f, 1.2f)), room.Counters(), room.Places()));
    }

    /// <summary>
    /// The block reaches from z -2.025 to 0.525, taking in the desk, the cook at -1 and any cabinet
    /// at the back. The queue starts at 1.05, clear of it. A mesh that outgrows these bounds needs
    /// a larger block.
    /// </summary>
    private static Furniture Station(PersonModel cook, Action<MeshBuilder> shapes, Action<SceneObject>? life = null) =>
        new(shapes)
        {
            Obstacles = [Furniture.Block(3.3f, 2.55f, z: -0.75f)],
            Queue = Furniture.Line((0, 1.05f, Facing.North), length: 4),
            Staff = [(cook, (0, -1))],
            Life = life,
        };
}
