/*
 * Leads visitors from the entrance straight to the content, which they leave the room from.
 */
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room to look around in, without counters.</summary>
public sealed class ContentRoom(int id, GatheringPlace entrance, RoomContent content) : Room(id, entrance, null, content)
{
    /// <summary>
    /// Free places in number are not enough: Content must also be able to take someone now.
    /// </summary>
    protected override bool Accepts => !IsBusy && Content.IsFree();

    public override int GetFreePlacesCount() => FreePlacesInside;

    protected override void EntranceOnVisitorLeft(Visitor visitor) => BeginVisit(visitor, Content);
}
