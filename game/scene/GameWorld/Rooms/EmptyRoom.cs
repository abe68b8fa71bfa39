using Game.Interaction.Gathering;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room that no visitor enters, such as the power house.</summary>
public sealed class EmptyRoom(int id, RoomContent content) : Room(id, new EmptyGatheringPlace(), null, content)
{
    protected override bool Accepts => false;

    protected override int FreePlacesInside => 0;

    protected override void UpdateBusy() { }

    protected override void EntranceOnVisitorLeft(Visitor visitor) { }
}
