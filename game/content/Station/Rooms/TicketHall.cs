/*
 * Lays out the ticket hall with the pieces from TicketHallFurniture. Windows and machines become
 * counters, benches become content, and a separate WaitArea gives five standing places. All three
 * go into the WaitAreaQueueRoom that Build finishes.
 */
using Game.GameWorld.Rooms;
using Game.Interaction.Wait;
using Vesk.Engine;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Rooms.TicketHallFurniture;

namespace Game.Content.Station.Rooms;

/// <summary>
/// Windows and machines on either side of the door to the concourse; benches, then standing room, for the overflow.
/// </summary>
internal static class TicketHall
{
    public static BuiltRoom Build(RoomBuilder room)
    {
        room.HoldsVisitors = true;
        room.Floor(Color.Hex(0xFFF0C9), Color.Hex(0xF5D998), tile: (2, 2.2f));
        room.Walls(new WallStyle(Plaster, Brick, Trim), new Door(Side.North, Width: 4.4f), new Door(Side.South, Width: 13));
        room.Emblem(Emblem, (8.3f, 1.6f));
        room.Fixture(Props.Poster(Orange), (-9.66f, 1.2f, Facing.East));
        room.Plants((9, 5.5f));
        // The rope at -5.9 is midway between the windows at -7.6 and -4.2, and the last two flank
        // the pair of machines. Move them along with the counters.
        room.Fixture(Rope, (-5.9f, -1.6f), (-2.7f, -1.6f), (2.3f, -3), (6.3f, -3));
        room.Fixture(Floors.Carpet(Brick.Lighter(0.35f), Brick, width: 4.4f, depth: 3), (4.2f, 3.4f));

        room.Counter(11, TicketWindow, (-4.2f, -4.2f));
        room.Counter(12, TicketWindow, (-7.6f, -4.2f));
        room.Counter(13, TicketMachine, (3.4f, -5.6f));
        room.Counter(14, TicketMachine, (5.1f, -5.6f));
        room.Content(21, Bench, (-9, 3.4f, Facing.East));
        room.Content(22, Bench, (-6.3f, 3.4f, Facing.East));
        room.VendingMachine(23, (8.6f, -1.8f));
        room.Content(24, DepartureBoard, (7.9f, -5.7f));

        // The first two points are opposite corners of a space centred on (4.2, 3.4), the middle
        // of the carpet, and lie 0.4 inside its edges. Root.Point converts room coordinates.
        var standingRoom =
            new WaitArea(room.Root.Point((6, 4.5f)), room.Root.Point((2.4f, 2.3f)), room.Root.Point((0, 0, Facing.North)))
            {
                WaitingTimeInSeconds = 25,
                PlaceCount = 5,
            };
        // The area is added to Root here, and what Add returns goes to the room.
        return room.Finish(new WaitAreaQueueRoom(
            room.Id, room.Gathering((-0.5f, 2.5f), radius: 2.5f), room.Counters(), room.Places(), room.Root.Add(standingRoom)));
    }
}
