/*
 * Leads visitors from the entrance to the content and, when they are done there, to the counters.
 * One that finds the queues full leaves as if it had paid, so full queues never hold anyone in the
 * room.
 */
using Game.GameWorld.Service;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>Look around first, then pay if a queue has room.</summary>
public sealed class ShopRoom(int id, GatheringPlace entrance, ServiceGroup serviceGroup, RoomContent content)
    : Room(id, entrance, serviceGroup, content)
{
    /// <summary>
    /// Unlike the base method, this doesn't ask whether the room is open.
    /// </summary>
    public override int GetFreePlacesCount() => FreePlaces;

    protected override void EntranceOnVisitorLeft(Visitor visitor) => BeginVisit(visitor, Content);

    protected override void ContentOnVisitorLeft(Visitor visitor)
    {
        if (!TryServe(visitor))
        {
            OnVisitorLeft(visitor);
        }
    }
}
