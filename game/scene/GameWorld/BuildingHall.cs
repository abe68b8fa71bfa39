using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.GameWorld.Rooms;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>Some rooms and the waiting room that goes with them.</summary>
public sealed class BuildingHall(WaitingRoom waitingRoom, params IReadOnlyList<Room> rooms) : Component
{
    private readonly Room[] _rooms = [.. rooms];

    public event Action<BuildingHall, Visitor>? VisitorLeft;

    public event VisitorDeniedEntry? VisitorDeniedEntryRoom;

    /// <summary>The waiting room has turned the visitor away.</summary>
    public event VisitorDeniedEntry? VisitorDeniedEntryHall;

    /// <summary>Offers the visitor to one room only.</summary>
    public bool TryAddVisitorToRoom(Visitor visitor) => TryGetRoom(visitor, out var room) && room.TryAddVisitor(visitor);

    public bool TryAddVisitorToHall(Visitor visitor) => waitingRoom.TryAddVisitor(visitor);

    /// <summary>A random room that is open, has space and is new to the visitor.</summary>
    public bool TryGetRoom(Visitor visitor, [NotNullWhen(true)] out Room? targetRoom)
    {
        var visited = visitor.State.VisitedRooms;
        targetRoom = Array.Find(_rooms.Shuffle(), room => room.IsOpen && !room.IsBusy && !visited.Contains(room.Id));
        return targetRoom is not null;
    }

    protected override void OnCreated()
    {
        waitingRoom.VisitorDeniedEntry += visitor => VisitorDeniedEntryHall?.Invoke(visitor);
        foreach (var room in _rooms)
        {
            room.VisitorLeft += visitor => VisitorLeft?.Invoke(this, visitor);
            room.VisitorDeniedEntry += visitor => VisitorDeniedEntryRoom?.Invoke(visitor);
        }
    }
}
