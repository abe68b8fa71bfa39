/*
 * Follows one room at a time: Set checks it at once and subscribes to its changes, and Clear ends
 * that.
 */
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Vesk.Common;

namespace Game.Conditions;

/// <summary>Holds once the room that another waits for is open.</summary>
public sealed class OpenRoomCondition : Condition
{
    /// <summary>The room last waited for.</summary>
    public RoomState? RoomState { get; private set; }

    public void Set(int requiredRoomId)
    {
        // Without this, the previous room's changes would still overwrite IsCorrect.
        Clear();
        if (requiredRoomId == RoomConfig.NoRoom)
        {
            IsCorrect = true;
            return;
        }

        RoomState = BusinessState.Instance.Rooms[requiredRoomId];
        RoomState.OpenChanged += RoomOnOpenChanged;
        IsCorrect = RoomState.IsOpen;
    }

    /// <summary>
    /// Only unsubscribes: RoomState and IsCorrect keep their last values, and a second call does
    /// nothing.
    /// </summary>
    public void Clear() => RoomState?.OpenChanged -= RoomOnOpenChanged;

    private void RoomOnOpenChanged(bool isOpen) => IsCorrect = isOpen;
}
