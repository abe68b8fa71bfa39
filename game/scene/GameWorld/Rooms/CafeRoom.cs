/*
 * Sends visitors from the entrance to the counters, and served ones on to a seat in the content.
 * One that finds no seat leaves the room as a normal visitor, since it has already paid.
 */
using Game.GameWorld.Service;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>Pay first, then take a seat if there is one.</summary>
public sealed class CafeRoom(int id, GatheringPlace entrance, ServiceGroup serviceGroup, RoomContent content)
    : Room(id, entrance, serviceGroup, content)
{
    public override int VisitorCount => Entrance.VisitorCount + ServiceVisitorCount;

    /// <summary>
    /// Only the counters limit entry, so taken seats turn nobody away at the door.
    /// </summary>
    protected override int FreePlacesInside => FreeServicePlaces;

    protected override void EntranceOnVisitorLeft(Visitor visitor) => BeginVisit(visitor, ServiceGroup);

    protected override void ServiceGroupOnVisitorLeft(Visitor visitor)
    {
        if (!Content.TryAddVisitor(visitor))
        {
            OnVisitorLeft(visitor);
        }
    }
}
