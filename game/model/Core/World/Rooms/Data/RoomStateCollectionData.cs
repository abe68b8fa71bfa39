/*
 * Carries the saved rooms as one list, null by default.
 */
namespace Game.Core.World.Rooms.Data;

/// <summary>The saved rooms.</summary>
public record struct RoomStateCollectionData
{
    public List<RoomStateData>? Content;
}
