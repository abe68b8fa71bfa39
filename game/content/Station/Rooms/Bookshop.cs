/*
 * Builds the bookshop: fixed pieces are static fields, while bookcases and tills come from methods
 * that take colours. Build places them by number, counters from 11 and content from 21, and one
 * number may cover several copies, as with the two bookcases under 21. It ends by handing the
 * counters and places to a ShopRoom.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Rooms.ShopFurniture;

namespace Game.Content.Station.Rooms;

/// <summary>Bookcases along both walls, a reading corner, and two tills by the door.</summary>
internal static class Bookshop
{
    /// <summary>A pile of giant books.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        foreach (var (index, cover) in new[] { Navy, Red, Teal, Brass, Purple }.Index())
        {
            // Yaw steps by 23 and wraps at 40, giving -20, 3, -14, 9 and -8 degrees: an uneven
            // pile that comes out the same each time. The scale falls by 0.05 a book, to 0.8 for
            // the fifth.
            m.At((0, index * 0.42f, 0), yaw: (index * 23 % 40) - 20, scale: 1 - (index * 0.05f))
                .Box(Cream, (1.45f, 0.36f, 1.05f), (0.03f, 0.04f, 0))
                .Row(2, (0, 0.37f, 0), board => board.Box(cover, (1.6f, 0.07f, 1.2f), (0, 0.185f, 0)))
                .Box(cover, (1.6f, 0.42f, 0.08f), (0, 0, 0.58f));
        }
    });

    private static readonly Furniture ComicRack = new(m => m.Rack(Red, [Yellow, Blue, Mint, Pink])) { Views = TwoInFront };

    private static readonly Furniture ReadingChair = new(m => m
        .Armchair(Green.Darker(0.2f))
        .Cylinder(Brass, 0.04f, 1.6f, (0.95f, 0, -0.2f), sides: 4)
        .Cylinder(Lamplight, 0.34f, 0.38f, (0.95f, 1.55f, -0.2f), sides: 8, topRadius: 0.2f))
    {
        Seats = Seat.Row(1),
    };

    /// <summary>
    /// The continents are spheres of 0.4 set 0.28 off the centre. They reach 0.68, so low caps
    /// stand out of the 0.62 sea. A tilt of 25 also gives a yaw of 45 + 110 = 155, which spreads
    /// them round the globe.
    /// </summary>
    private static readonly Mesh Earth = Mesh.Build(m => m
        .Sphere(Blue.Lighter(0.2f), 0.62f)
        .Each([25f, -20f, 40f, 0f], default, (globe, tilt) =>
            globe.At(default, yaw: 45 + (tilt * 4.4f), pitch: tilt).Sphere(Grass, 0.4f, (0, 0, 0.28f), sides: 6)));

    private static readonly Furniture Globe = new(m => m
        .Lathe(DarkWood, [(0.5f, 0), (0.1f, 0.2f), (0.16f, 0.7f)], sides: 8)
        .Torus(Brass, 0.72f, 0.05f, (0, 1.3f, 0)))
    {
        // Earth has to be declared above this field, or the rotor would receive null.
        Rotor = new Rotor(Earth, (0, 1.3f, 0), Vector3.UnitY, SecondsPerTurn: 9),
        Views = [(0, 1.25f, Facing.North), (1.25f, 0, Facing.West)],
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(PaleWood, PaleWood.Darker(0.07f), tile: (3.5f, 0.7f));
        room.Walls(new WallStyle(Color.Hex(0xE4EFD5), Green.Darker(0.35f), Trim), new Door(Side.East, At: 2.6f));
        room.Emblem(Emblem, (-5.5f, -4));
        room.Fixture(Floors.Carpet(Brick, Brass, width: 4.6f, depth: 3.4f), (-1.6f, 2.9f));
        room.Plants((-6, 4.5f));

        room.Counter(11, Checkout(Green.Darker(0.3f), Brass), (5.2f, -3.5f));
        room.Counter(12, Checkout(Green.Darker(0.3f), Red), (2.7f, -3.5f));
        room.Content(21, Bookcase([Red, Navy, Brass, Purple, Brick, Teal]), (-2.9f, -4.8f), (-0.3f, -4.8f));
        room.Content(22, Bookcase([Blue, Yellow, Mint, White, Orange, Green]), (-6.3f, -1, Facing.East),
            (-6.3f, 1.6f, Facing.East));
        room.Content(23, ComicRack, (-1.6f, -1.4f));
        room.Content(24, ReadingChair, (-3, 2.4f), (-0.8f, 2.4f));
        room.Content(25, Globe, (2.4f, 3.2f));

        // The gathering point has the door's z, 2.6; keep the two in step.
        return room.Finish(new ShopRoom(room.Id, room.Gathering((5.4f, 2.6f)), room.Counters(), room.Places(mostVisited: 2)));
    }

    /// <summary>
    /// Level n starts 2n books into the sequence, so the shelves differ: with six colours, level 1
    /// shows colours 2 to 5 and then 0 to 2. Heights cycle through 0.38, 0.5 and 0.44. The spines
    /// must not be empty, as the remainder would divide by zero.
    /// </summary>
    private static Furniture Bookcase(Color[] spines) => new(m => m.Shelves(DarkWood, count: 3, (shelf, level) =>
        shelf.Each([.. Enumerable.Range(level * 2, 7)], (0.31f, 0, 0), (book, i) =>
            book.Box(spines[i % spines.Length], (0.27f, 0.38f + (i * 5 % 3 * 0.06f), 0.4f)))))
    {
        Views = TwoInFront,
    };
}
