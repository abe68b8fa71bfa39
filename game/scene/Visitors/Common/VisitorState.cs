namespace Game.Visitors.Common;

/// <summary>What a visitor has done during its stay.</summary>
public sealed class VisitorState
{
    public VisitedRooms VisitedRooms { get; } = [];

    /// <summary>The places used so far in the room that it is in.</summary>
    public PointCounter RoomContentPoints { get; } = new();
}
