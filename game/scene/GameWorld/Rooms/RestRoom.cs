using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room without counters whose visit counts only when the visitor finds a place.</summary>
public sealed class RestRoom(int id, GatheringPlace entrance, RoomContent content) : Room(id, entrance, null, content)
{
    protected override void EntranceOnVisitorLeft(Visitor visitor)
    {
        var isPlaced = Content.TryAddVisitor(visitor);
        if (isPlaced)
        {
            visitor.State.VisitedRooms.Add(Id);
        }

        ReportEntry(visitor, isPlaced);
    }
}
