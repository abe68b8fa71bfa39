/*
 * Lays out the café from the pieces in CafeFurniture and hands its counters and places to a
 * CafeRoom.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Rooms.CafeFurniture;

namespace Game.Content.Station.Rooms;

/// <summary>Counters along the back, round tables in front, and the door to the west hall.</summary>
internal static class Cafe
{
    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xFBE3C0), Color.Hex(0xE9B98A), tile: (1.4f, 1.4f));
        room.Walls(new WallStyle(Cream, Brick, Trim), new Door(Side.East, At: 1));
        room.Emblem(Emblem, (-5.9f, -4.9f));
        // The first two boards hang on the back wall at the x of the two counters, -2.8 and 1.6,
        // so move them together.
        room.Fixture(Menu, (-2.8f, -5.66f), (1.6f, -5.66f), (-6.66f, -1, Facing.East));
        room.Plants((6, 5.1f), (-6.1f, -2.8f));

        room.Counter(11, CoffeeCounter, (-2.8f, -3.55f));
        room.Counter(12, PastryCounter, (1.6f, -3.55f));
        room.Content(21, RoundTable, (-5, 1.4f), (-5, 4.4f));
        room.Content(22, RoundTable, (-1.6f, 4.4f), (-0.6f, 1.9f));
        room.Content(23, RoundTable, (2.8f, 4.4f), (4.6f, -1.9f));
        room.RubbishBin(24, (6.1f, 3.4f));
        room.Content(25, CakeDisplay, (5.3f, -5.1f));

        // The gathering point has the door's z, 1, and so lies in line with it.
        return room.Finish(new CafeRoom(room.Id, room.Gathering((5, 1)), room.Counters(), room.Places()));
    }
}
