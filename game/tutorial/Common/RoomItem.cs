using Game.Core.World.Improved;
using Game.GameWorld.Rooms;

namespace Game.Tutorial.Common;

/// <summary>Which of a room's lists an item is in.</summary>
public enum ContentType
{
    ServicePlace,
    RoomContent,
}

/// <summary>The item of a room that a step is about.</summary>
public sealed record RoomItem(Room Room, ContentType ContentType, int ContentTargetId = 1)
{
    public ImprovedState State =>
        Find() ?? throw new InvalidOperationException($"Room {Room.Id} has no {ContentType} {ContentTargetId}.");

    /// <summary>An item of an unknown type counts as bought, so that no step waits for it.</summary>
    public bool IsOpen => !Enum.IsDefined(ContentType) || State.IsOpen;

    private ImprovedState? Find() => ContentType switch
    {
        ContentType.ServicePlace => Room.State.Service.GetItem(ContentTargetId),
        ContentType.RoomContent => Room.State.Content.GetItem(ContentTargetId),
        _ => null,
    };
}
