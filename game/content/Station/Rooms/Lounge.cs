/*
 * Furnishes the first-class waiting room and hands it over as a finished WaitingRoom. Build is the
 * way in: it sets floor, walls and decoration, places the numbered content, and calls
 * room.Places() only after that content is in. Pieces with one look are shared static fields,
 * while Armchairs makes a new Furniture per colour. A mesh and its Seats are written separately
 * and have to agree by hand.
 */
using Game.Content.Models.People;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>The first-class waiting room: armchairs and sofas, a fire and a piano.</summary>
internal static class Lounge
{
    /// <summary>The host's desk under a golden star.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        (float, float)[] star =
        [
            .. Enumerable.Range(0, 10).Select(i => (Angle: i * MathF.PI / 5, Radius: i % 2 == 0 ? 0.75f : 0.35f))
                .Select(ray => (ray.Radius * MathF.Sin(ray.Angle), ray.Radius * MathF.Cos(ray.Angle))),
        ];
        // The star alternates ten rays, 36 degrees apart, between radius 0.75 and 0.35. Sine gives
        // x and cosine y, so ray 0 is (0, 0.75), a tip pointing straight up.
        m.Desk(Navy, Brass, width: 2.2f).Dome(Brass, 0.13f, (0.6f, 1, 0.2f), sides: 6)
            .Cylinder(Brass, 0.05f, 1.2f, (-0.9f, 1, -0.3f), sides: 5);
        // Ray 5 is a notch 0.35 below the centre, at 2.25, just above the pole's top at 1 + 1.2 =
        // 2.2.
        m.At((-0.9f, 2.6f, -0.3f), yaw: 110).Profile(Brass, star, 0.16f);
    })
    {
        Staff = [(Looks.Clerk, (0.5f, -0.95f))],
    };

    private static readonly Furniture VelvetSofa = new(m => m.Armchair(Color.Hex(0xA82343), seats: 4)) { Seats = Seat.Row(4) };

    /// <summary>
    /// Parts stack by height: bricks to 1.5, mantelpiece to 1.66, chimney from there. The chimney's
    /// front is at -0.1 + 0.3 = 0.2, so the clock at 0.22 stays visible.
    /// </summary>
    private static readonly Furniture Fireplace = new(m => m
        .Box(Brick, (2.6f, 1.5f, 0.8f))
        .Box(White, (2.9f, 0.16f, 1), (0, 1.5f, 0), bevel: 0.04f)
        .Taper(Brick, (1.7f, 1.3f, 0.6f), (1.3f, 0.6f), (0, 1.66f, -0.1f))
        .Panel(Iron, (1.5f, 1.1f), (0, 0.05f, 0.41f))
        .Rod(DarkWood, 0.11f, (-0.55f, 0.14f, 0.55f), (0.55f, 0.14f, 0.55f))
        .Each([(Red, 0.55f), (Yellow, 0.85f), (Orange, 0.62f)], (0.3f, 0, 0), (fire, flame) =>
            fire.Cone(flame.Item1, 0.2f, flame.Item2, (0, 0.2f, 0.55f), sides: 5))
        .At((0, 2.3f, 0.22f)).ClockFace(0.36f));

    private static readonly Furniture GrandPiano = new(m =>
    {
        (float, float)[] outline =
            [(-0.85f, 0.6f), (0.85f, 0.6f), (0.85f, -0.1f), (0.25f, -0.7f), (0.1f, -1.4f), (-0.35f, -1.65f), (-0.85f, -1.35f)];
        // One outline shapes the body, the brass inset and the lid, so they change together. The
        // body ends at 0.65 + 0.38 = 1.03 and the inset lies just above, at 1.04.
        m.Extrude(Iron, outline, 0.38f, (0, 0.65f, 0))
            .At((0, 1.04f, -0.1f), scale: 0.82f).Polygon(Brass, outline);
        // The origin sits on the left edge and the outline is pushed back by 0.85, so the lid
        // tilts about that edge, not its middle.
        m.At((-0.85f, 1.05f, 0), roll: 38).Extrude(Iron, outline, 0.05f, (0.85f, 0, 0));
        m.Each([(-0.7f, 0.45f), (0.7f, 0.45f), (-0.4f, -1.35f)], default, (piano, leg) =>
            piano.Box(Iron, (0.14f, 0.65f, 0.14f), (leg.Item1, 0, leg.Item2)))
            .Box(White, (1.6f, 0.12f, 0.3f), (0, 0.72f, 0.74f))
            .Row(8, (0.18f, 0, 0), key => key.Floor(Iron, (0.07f, 0.17f), (0, 0.85f, 0.7f)))
            .Box(Red, (1, Furniture.SeatHeight, 0.42f), (0, 0, 1.3f), bevel: 0.06f);
    });

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.HoldsVisitors = true;
        room.Floor(Wood, Wood.Darker(0.08f), tile: (3.8f, 0.75f));
        room.Walls(new WallStyle(Color.Hex(0x4A5AA0), DarkWood, Brass), new Door(Side.South, At: -5.6f, Width: 3.2f));
        room.Emblem(Emblem, (-7.6f, 0.9f));
        room.Fixture(Floors.Carpet(Color.Hex(0xEBD6AE), Navy, width: 13.4f, depth: 7.6f), (2.1f, 1.3f));
        room.Plants((-8.5f, 5), (8.5f, -5), (-1.6f, -5));
        room.Fixture(Props.Poster(Brass), (-4, -5.66f), (5.6f, -5.66f));

        // One number covers both places. The seating columns at x -1.1 and 5.3 centre on 2.1, as
        // do carpet and fireplace.
        room.Content(21, Armchairs(Purple), (-1.1f, 0.9f), (-1.1f, 3.6f));
        room.Content(22, Armchairs(Teal), (5.3f, 0.9f), (5.3f, 3.6f));
        room.Content(23, VelvetSofa, (-1.1f, -1.8f), (5.3f, -1.8f));
        room.Content(24, Fireplace, (2.1f, -5.25f));
        room.Content(25, GrandPiano, (-6.9f, -3.6f, 20));
        room.VendingMachine(26, (-8.7f, 3.2f, Facing.East));

        return room.Finish(new WaitingRoom(room.Id, room.Gathering((-5.4f, 4.4f), radius: 1.6f), room.Places()));
    }

    private static Furniture Armchairs(Color velvet) => new(m => m.Row(4, (1.25f, 0, 0), chair => chair.Armchair(velvet)))
    {
        // The width must equal the 1.25 step between the chairs in the mesh, or sitters drift off
        // their cushions.
        Seats = Seat.Row(4, width: 1.25f),
    };
}
