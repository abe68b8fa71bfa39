/*
 * Builds a terrace with two stalls, standing tables and a magazine rack. Build lays a floor but no
 * walls or door, so the gathering point isn't tied to a doorway; it lies south of the stalls,
 * where their queues also form. The furniture is made once in static fields, and its queues, views
 * and staff are relative to the piece, so a stall can be moved by its position in Build alone.
 */
using Game.Content.Models.People;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>Two stalls and standing tables on a terrace that is open to the pavement.</summary>
internal static class Kiosk
{
    /// <summary>A round advertising pillar.</summary>
    private static readonly Furniture Emblem = new(m => m
        .Cylinder(Trim, 0.75f, 0.4f, sides: 8)
        .Cylinder(Cream, 0.65f, 2.2f, (0, 0.4f, 0), sides: 8)
        .Lathe(Trim, [(0.9f, 2.6f), (0.55f, 2.95f), (0.1f, 3.2f), (0, 3.7f)], sides: 8)
        .Each([(Red, -20f), (Blue, 45f), (Brass, 110f)], default, (pillar, bill) => pillar.At(default, bill.Item2)
            .Panel(bill.Item1, (0.55f, 1.4f), (0, 0.8f, 0.66f))
            .Dial(White, 0.18f, (0, 1.75f, 0.67f), sides: 6)));

    /// <summary>
    /// The back board's front face is at -1.65 + 0.125 = -1.525, and the covers hang just before it
    /// at -1.51. Awning stripes are as wide as their step, 0.47, so they join into a roof 3.29 wide
    /// over the 3 wide desk.
    /// </summary>
    private static readonly Furniture NewspaperCounter = new(m => m
        .Desk(Green.Darker(0.25f), PaleWood, width: 3)
        .Row(4, (0.68f, 0, 0), pile => pile.Box(White, (0.5f, 0.12f, 0.6f), (0, 1, 0.1f))
            .Floor(Iron, (0.38f, 0.1f), (0, 1.13f, -0.05f)).Floor(Slate, (0.38f, 0.2f), (0, 1.13f, 0.2f)))
        .Box(Green.Darker(0.25f), (3, 2.9f, 0.25f), (0, 0, -1.65f))
        .Each([Red, Yellow, Blue, Pink, Mint], (0.55f, 0, 0), (cover, color) =>
            cover.Panel(color, (0.42f, 0.58f), (0, 1.3f, -1.51f)))
        .At((0, 2.75f, -1.25f), pitch: 18)
        .Each([Green, White, Green, White, Green, White, Green], (0.47f, 0, 0), (stripe, color) =>
            stripe.Box(color, (0.47f, 0.08f, 1))))
    {
        Queue = Furniture.Line((0, 1.05f, Facing.North), length: 4),
        Staff = [(Looks.Shopkeeper, (0, -0.85f))],
    };

    private static readonly Furniture HotDogCart = new(m =>
    {
        // The wheel's centre is its own radius, 0.38, above the floor, so it touches the ground.
        m.Box(Red, (2, 0.7f, 1), (0, 0.3f, 0), bevel: 0.08f).Box(Steel, (2.1f, 0.06f, 1.1f), (0, 1, 0))
            .At((-0.5f, 0.38f, 0), yaw: 90).Wheel(Brass, 0.38f, 1.2f);
        // The brick rod sticks out 0.1 at either end of the pale one and tops it by 0.06. At a
        // height of 3 the yellow cone has narrowed to 0.42, so the red one, starting at 0.45,
        // covers its tip.
        m.Box(Iron, (0.12f, 0.3f, 0.8f), (0.8f, 0, 0))
            .Each([Yellow, Red], (0.22f, 0, 0), (top, sauce) => top.Cylinder(sauce, 0.08f, 0.3f, (0.1f, 1.06f, 0.3f), sides: 5))
            .Rod(PaleWood, 0.17f, (-0.9f, 1.2f, 0), (-0.2f, 1.2f, 0))
            .Rod(Brick, 0.1f, (-1, 1.33f, 0), (-0.1f, 1.33f, 0))
            .Cylinder(White, 0.04f, 1.8f, (0.9f, 1, -0.4f), sides: 4)
            .Cone(Yellow, 1.05f, 0.5f, (0.9f, 2.7f, -0.4f), sides: 8)
            .Cone(Red, 0.45f, 0.24f, (0.9f, 3, -0.4f), sides: 8);
    })
    {
        // The block reaches from z = -1.45 to 0.55: its front matches the steel top, and its back
        // takes in the spot at -1 where the cook stands.
        Obstacles = [Furniture.Block(2.1f, 2, z: -0.45f)],
        Queue = Furniture.Line((0, 1.1f, Facing.North), length: 4),
        Staff = [(Looks.Chef, (-0.3f, -1))],
        Life = Props.Steam((-0.5f, 1.5f, 0)),
    };

    private static readonly Furniture StandingTable = new(m => m
        .Lathe(Iron, [(0.35f, 0), (0.05f, 0.1f), (0.05f, 0.95f)], sides: 6)
        .Cylinder(Orange, 0.5f, 0.07f, (0, 0.95f, 0))
        .Cylinder(White, 0.08f, 0.2f, (0.15f, 1.02f, 0.1f), sides: 5))
    {
        // Three sides have a standing place, turned towards the table; the south side has none.
        Views = [(-0.9f, 0, Facing.East), (0.9f, 0, Facing.West), (0, -0.9f, Facing.South)],
    };

    private static readonly Furniture MagazineRack = new(m =>
        m.Rack(Trim, [Pink, Yellow, Pane]))
    { Views = ShopFurniture.TwoInFront };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xF0C9A6), Color.Hex(0xE5B48C), tile: (1.5f, 1.45f));
        room.Emblem(Emblem, (-4.9f, -3.8f));
        room.Plants((-5.3f, 4.3f));

        room.Counter(11, NewspaperCounter, (-1.9f, -3));
        room.Counter(12, HotDogCart, (1.5f, -3));
        room.Content(21, StandingTable, (-4.4f, -0.6f), (-3.6f, 2.4f));
        room.Content(22, StandingTable, (4.4f, -0.6f), (3.6f, 2.4f));
        room.Content(23, MagazineRack, (4.7f, -4));
        room.RubbishBin(24, (5.3f, 4.3f));

        // The room is a CafeRoom although its tables have no Seats: they offer Views instead.
        return room.Finish(new CafeRoom(room.Id, room.Gathering((0, 3.6f)), room.Counters(), room.Places()));
    }
}
