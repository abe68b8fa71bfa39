/*
 * Lets a room own items without holding anybody: the base class still binds the items to their
 * states, while each request to place or fetch a visitor is refused.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>Items that can be bought but take no visitors.</summary>
public sealed class EmptyRoomContent(params IReadOnlyList<InteractionPlace> interactionPlaces) : RoomContent(interactionPlaces)
{
    public override bool IsFree() => false;

    /// <summary>
    /// Adds nothing to a room's free places, so a queue room with this content is limited by its
    /// counters alone.
    /// </summary>
    public override int GetFreePlacesCount() => 0;

    public override bool TryAddVisitor(Visitor visitor) => false;

    public override bool TryLoadVisitor(Visitor visitor) => false;

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        return false;
    }
}
