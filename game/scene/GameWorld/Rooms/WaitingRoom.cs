using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>Keeps its visitors until a platform takes them, so its seats must have no time limit.</summary>
public sealed class WaitingRoom(int id, GatheringPlace entrance, RoomContent content) : Room(id, entrance, null, content)
{
    public override int VisitorCount => Entrance.VisitorCount;

    protected override void EntranceOnVisitorLeft(Visitor visitor) => ReportEntry(visitor, Content.TryAddVisitor(visitor));

    protected override void ContentOnVisitorLeft(Visitor visitor) { }
}
