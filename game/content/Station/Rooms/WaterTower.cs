/*
 * Models the tower room and its furnishings, then sets them on the lot. The static Furniture
 * fields hold the shapes, described as chains of calls on a mesh builder. Build lays floor and
 * walls, adds the emblem and desk, then the numbered content, and closes with Finish, which yields
 * the BuiltRoom. StationRooms hands Build over as a delegate, along with room id 105 and a lot of
 * 12 by 12 metres.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>The tower, and the pumps and tanks that keep it full.</summary>
internal static class WaterTower
{
    private static readonly Color Water = Color.Hex(0x5CC0F5);

    /// <summary>
    /// At shifts the frame for the calls chained after it, so the dial and cutout come last: turned
    /// 30 degrees and 1.72 out, just past the tank's radius of 1.7. Row centres its copies, which
    /// puts the hoops at 4.08 and 5.88, inside the tank's span of 3.9 to 6.2.
    /// </summary>
    private static readonly Furniture Emblem = new(m => m
        .Around(4, side => side
            .Rod(DarkWood, 0.14f, (1.4f, 0, 1.4f), (1.05f, 3.8f, 1.05f), sides: 4)
            .Rod(Wood, 0.07f, (-1.35f, 0.5f, 1.35f), (1.1f, 3.3f, 1.1f), sides: 4))
        .Cylinder(Steel, 0.2f, 3.8f, sides: 6)
        .Cylinder(DarkWood, 2, 0.2f, (0, 3.7f, 0), sides: 12)
        .Cylinder(Blue.Lighter(0.15f), 1.7f, 2.3f, (0, 3.9f, 0), sides: 12)
        .Row(2, (0, 1.8f, 0), hoop => hoop.Cylinder(White, 1.74f, 0.14f, (0, 4.98f, 0), sides: 12))
        .Cone(Brick, 2, 1.2f, (0, 6.2f, 0), sides: 12)
        .At(default, yaw: 30).At((0, 4.85f, 1.72f))
        .Dial(White, 0.4f).Cutout(White, [(-0.34f, 0.21f), (0.34f, 0.21f), (0, 0.8f)]));

    private static readonly Furniture HandPump = new(m => m
        .Box(Slate, (1.3f, 0.45f, 1.5f), (0, 0, 0.5f), bevel: 0.08f)
        .Floor(Water, (1, 1), (0, 0.46f, 0.6f))
        .Cylinder(Green, 0.2f, 1.6f, (0, 0, -0.4f), sides: 8)
        .Dome(Brass, 0.25f, (0, 1.6f, -0.4f), sides: 8)
        .Tube(Green, 0.09f, [(0, 1.25f, -0.4f), (0, 1.25f, 0.25f), (0, 1, 0.35f)])
        .Rod(Water, 0.05f, (0, 1, 0.35f), (0, 0.45f, 0.38f), sides: 4)
        .Tube(Iron, 0.05f, [(0, 1.65f, -0.4f), (0.5f, 1.8f, -0.4f), (0.95f, 1.1f, -0.4f)], sides: 4));

    /// <summary>
    /// Lathe points are radius and height. Standing 0.68 from the middle, the three barrels have
    /// their centres 1.18 apart, so hoops 1.16 across just clear one another. A wider hoop or a
    /// smaller offset makes them intersect.
    /// </summary>
    private static readonly Furniture RainBarrels = new(m => m.Around(3, barrel => barrel.At((0, 0, 0.68f))
        .Lathe(Wood, [(0.45f, 0), (0.56f, 0.6f), (0.47f, 1.2f), (0.4f, 1.2f)], sides: 8)
        .Lathe(Iron, [(0.58f, 0.52f), (0.58f, 0.68f)], sides: 8)
        .Disc(Water, 0.43f, (0, 1.17f, 0), sides: 8)));

    private static readonly Furniture ElectricPump = new(m => m
        .Box(Iron, (2.4f, 0.2f, 1.2f))
        .Wheel(Red, 0.45f, 1.1f, (-0.5f, 0.65f, 0))
        .Box(Yellow, (0.45f, 0.25f, 0.45f), (-0.5f, 1.05f, 0))
        .Wheel(Blue, 0.6f, 0.5f, (0.5f, 0.8f, 0))
        .Tube(Steel, 0.17f, [(0.5f, 1.2f, 0), (0.5f, 1.8f, 0), (0.5f, 1.8f, -0.9f), (0.5f, 0, -0.9f)])
        .Torus(Red, 0.26f, 0.05f, (0.5f, 2.05f, -0.4f), sides: 8));

    private static readonly Furniture WaterFilter = new(m => m
        .Box(Slate, (3, 0.2f, 1.1f))
        .Each([Teal, Mint, Pane], (0.98f, 0, 0), (column, color) => column
            .Cylinder(color, 0.4f, 1.5f, (0, 0.2f, 0), sides: 8)
            .Dome(White, 0.4f, (0, 1.7f, 0), sides: 8)
            .Dial(White, 0.15f, (0, 1.2f, 0.41f), sides: 6))
        .Rod(Brass, 0.09f, (-1.3f, 2.1f, 0), (1.3f, 2.1f, 0)));

    /// <summary>
    /// The wall's outline climbs to 1.9, crosses the rim and drops inside to 1.6, below the water
    /// at 1.7. The water's radius of 1.75 exceeds the inner 1.72, which tucks its edge into the
    /// wall.
    /// </summary>
    private static readonly Furniture StorageTank = new(m => m
        .Lathe(White, [(1.9f, 0), (1.9f, 1.9f), (1.72f, 1.9f), (1.72f, 1.6f)], sides: 14)
        .Lathe(Blue, [(1.93f, 0.9f), (1.93f, 1.3f)], sides: 14)
        .Disc(Water, 1.75f, (0, 1.7f, 0), sides: 14)
        .Box(Slate, (3.8f, 0.08f, 0.55f), (0, 1.9f, 0))
        .Row(5, (0, 0.36f, 0), rung => rung.Box(Slate, (0.08f, 0.07f, 0.55f), (1.98f, 0.95f, 0))));

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xCFE6EC), Color.Hex(0xBCDAE3), tile: (3, 3));
        room.Walls(new WallStyle(Plaster, Slate, Blue).Low, new Door(Side.South));
        room.Emblem(Emblem, (-3.2f, -3.2f));
        room.Fixture(Props.ControlDesk, (0.6f, 4));

        room.Content(21, HandPump, (-3.8f, 3.2f));
        room.Content(22, RainBarrels, (4, 3.9f));
        room.Content(23, ElectricPump, (-1, 1.2f));
        room.Content(24, WaterFilter, (3.4f, 0.9f));
        room.Content(25, StorageTank, (3.2f, -3.2f));

        // Arguments are evaluated first, so Machinery runs after the content is added and before
        // Finish.
        return room.Finish(new EmptyRoom(room.Id, room.Machinery()));
    }
}
