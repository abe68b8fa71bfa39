/*
 * Binds each room to the state found under its id; World does this before visitors are loaded, and
 * enumeration follows the order the rooms were passed in.
 */
using System.Collections;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>Every room of the station.</summary>
public sealed class TotalRooms(params IReadOnlyList<Room> rooms) : Component, IEnumerable<Room>
{
    public void Init(RoomStateCollection roomStateCollection)
    {
        foreach (var room in rooms)
        {
            room.Init(roomStateCollection.Require(room.Id));
        }
    }

    public IEnumerator<Room> GetEnumerator() => rooms.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
