/*
 * Furnishes the large waiting room: eight rows of eight seats around a station clock, finished as
 * a WaitingRoom. RowOfSeats makes a row per colour, and Build places each colour twice under one
 * number. SeatsInARow ties the drawn seats to the usable ones. Gathering point and places are
 * collected last, once the content stands.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>The waiting room: rows of seats, enough of them to fill a train.</summary>
internal static class WaitingHall
{
    /// <summary>
    /// Feeds the beam, the drawn seats and the Seats list, so these stay in step. The feet in
    /// RowOfSeats do not follow it.
    /// </summary>
    private const int SeatsInARow = 8;

    /// <summary>A luggage trolley piled high.</summary>
    private static readonly Furniture Emblem = new(m => m
        .Box(Red, (2.2f, 0.14f, 1.2f), (0, 0.3f, 0))
        .Row(2, (1.6f, 0, 0), axle => axle.At(default, yaw: 90).Wheel(Iron, 0.18f, 1.1f, (0, 0.18f, 0), sides: 8))
        .Tube(Brass, 0.06f, [(-1, 0.4f, 0), (-1, 2, 0), (-0.6f, 2.4f, 0), (0.6f, 2.4f, 0), (1, 2, 0), (1, 0.4f, 0)], sides: 5)
        .Box(DarkWood, (1.1f, 0.65f, 0.9f), (-0.35f, 0.44f, 0), bevel: 0.08f)
        .Box(Brass, (0.14f, 0.67f, 0.93f), (-0.35f, 0.44f, 0))
        .Cylinder(Pink, 0.3f, 0.45f, (0.6f, 0.44f, 0.15f), sides: 8)
        .Suitcase(Teal, (-0.35f, 1.1f, 0)));

    /// <summary>
    /// The four faces are one clock face repeated at quarter turns. Each is 0.66 from the axis,
    /// just outside the housing's half width of 0.65.
    /// </summary>
    private static readonly Furniture StationClock = new(m => m
        .Taper(Trim, (0.9f, 0.6f, 0.9f), (0.45f, 0.45f))
        .Cylinder(Trim, 0.14f, 1.9f, (0, 0.6f, 0), sides: 6)
        .Box(Trim, (1.3f, 1.3f, 1.3f), (0, 2.4f, 0), bevel: 0.1f)
        .Cone(Brass, 0.7f, 0.6f, (0, 3.7f, 0), sides: 8)
        .Around(4, face => face.At((0, 3.02f, 0.66f)).ClockFace(0.52f)))
    {
        // Matches the foot of the clock, 0.9 square; the wider housing starts at 2.4, overhead.
        Obstacles = [Furniture.Block(0.9f, 0.9f)],
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.HoldsVisitors = true;
        room.Floor(Color.Hex(0xD9F0DC), Color.Hex(0xBFE3C8), tile: (2.1f, 2));
        room.Walls(new WallStyle(Cream, Teal, Trim), new Door(Side.South, At: 0, Width: 4),
            new Door(Side.South, At: 8.4f, Width: 2.6f));
        room.Emblem(Emblem, (0, -4.7f));
        // Together with the next line this alternates the posters along the wall: blue at -7,
        // orange at -4, blue at 4, orange at 7.
        room.Fixture(Props.Poster(Blue), (-7, -5.66f), (4, -5.66f));
        room.Fixture(Props.Poster(Orange), (-4, -5.66f), (7, -5.66f));
        room.Plants((-9.5f, -5), (-9.5f, 5));

        // The two rows of a number are 2.4 apart in z. Left and right blocks mirror each other at
        // x -5.3 and 5.3, which keeps the middle free for the emblem, the clock and the way to the
        // door.
        room.Content(21, RowOfSeats(Orange), (-5.3f, 0.9f), (-5.3f, 3.3f));
        room.Content(22, RowOfSeats(Blue), (5.3f, 0.9f), (5.3f, 3.3f));
        room.Content(23, RowOfSeats(Red), (-5.3f, -3.9f), (-5.3f, -1.5f));
        room.Content(24, RowOfSeats(Purple), (5.3f, -3.9f), (5.3f, -1.5f));
        room.RubbishBin(25, (9.6f, -5));
        room.VendingMachine(26, (-9.7f, -0.2f, Facing.East));
        room.Content(27, StationClock, (0, -1.2f));

        return room.Finish(new WaitingRoom(room.Id, room.Gathering((0, 5), radius: 1.8f), room.Places()));
    }

    /// <summary>
    /// Three feet, 3.1 apart, carry the beam at x -3.1, 0 and 3.1. That step is fixed, so check it
    /// when the number or width of seats changes. The profile draws seat and backrest as one piece,
    /// seen from the side.
    /// </summary>
    private static Furniture RowOfSeats(Color color) => new(m => m
        .Box(Slate, (SeatsInARow * Seat.Width, 0.1f, 0.2f), (0, 0.25f, 0))
        .Row(3, (3.1f, 0, 0), foot => foot.Box(Slate, (0.12f, 0.25f, 0.55f)))
        .Row(SeatsInARow, (Seat.Width, 0, 0), seat => seat
            .Profile(color, [(0.28f, 0.35f), (0.28f, 0.45f), (-0.26f, 0.45f), (-0.33f, 1), (-0.42f, 1), (-0.38f, 0.35f)], 0.7f)))
    {
        Seats = Seat.Row(SeatsInARow),
    };
}
