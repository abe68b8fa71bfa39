/*
 * Hooks one listener to each room that is closed at construction; rooms already open get none.
 * When its room opens, the listener reports an event named after the room's id, such as
 * open_room_7 for id 7.
 */
using Game.Core.World.Rooms;
using Vesk.Analytics;

namespace Game.Analytics;

/// <summary>Tracks each room that is opened during this run.</summary>
public sealed class OpenRoomsAnalytics
{
    public OpenRoomsAnalytics(RoomStateCollection rooms)
    {
        foreach (var room in rooms.Where(room => !room.IsOpen))
        {
            room.OpenChanged += new OpenRoomAnalytics(room).RoomOnOpenChanged;
        }
    }

    private sealed class OpenRoomAnalytics(RoomState roomState)
    {
        private const string EventName = "open_room_";

        public void RoomOnOpenChanged(bool isOpen)
        {
            if (isOpen)
            {
                // Leaving before tracking keeps it to one event per listener, even if the room
                // closes and opens again.
                roomState.OpenChanged -= RoomOnOpenChanged;
                AnalyticsService.Track($"{EventName}{roomState.Id}");
            }
        }
    }
}
