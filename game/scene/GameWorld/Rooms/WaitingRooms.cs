/*
 * Finds passengers for a platform: TryGetVisitor looks through the seats of the waiting rooms in a
 * newly shuffled order, so no room is favoured.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;

namespace Game.GameWorld.Rooms;

/// <summary>The waiting rooms that a platform takes its passengers from.</summary>
public sealed class WaitingRooms(params IReadOnlyList<WaitingRoom> rooms) : Component
{
    private readonly RoomContent[] _seats = [.. rooms.Select(room => room.Content)];

    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) =>
        HandOver.TryGetFromFirst(_seats.Shuffle(), out visitor);
}
