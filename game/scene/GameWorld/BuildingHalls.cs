/*
 * Moves visitors between halls by listening to each hall's events. A visitor that leaves a room is
 * offered another, or its own hall's waiting room once its list of visited rooms is full. If that
 * fails, the waiting rooms of all halls are tried before the visitor is denied.
 */
using Game.Delegates;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>Sends a visitor from room to room until it has seen two, and then to a waiting room.</summary>
public sealed class BuildingHalls(params IReadOnlyList<BuildingHall> halls) : Component
{
    private readonly BuildingHall[] _halls = [.. halls];

    /// <summary>No room takes the visitor.</summary>
    public event VisitorDeniedEntry? VisitorDeniedEntry;

    public bool TryAddVisitor(Visitor visitor)
    {
        HallOnVisitorLeft(HandOver.AnyOf(_halls), visitor);
        // True even when nothing took the visitor, because that outcome is reported through
        // VisitorDeniedEntry.
        return true;
    }

    protected override void OnCreated()
    {
        foreach (var hall in _halls)
        {
            hall.VisitorLeft += HallOnVisitorLeft;
            hall.VisitorDeniedEntryRoom += HallOnVisitorDeniedEntryRoom;
            hall.VisitorDeniedEntryHall += Deny;
        }
    }

    private void HallOnVisitorLeft(BuildingHall hall, Visitor visitor)
    {
        // Reorders the shared array, so that TryFirst does not keep favouring the same hall.
        _halls.Shuffle();
        var isPlaced = visitor.State.VisitedRooms.IsFull() ? hall.TryAddVisitorToHall(visitor) : TryAnyRoom(visitor);
        if (!isPlaced && !HandOver.TryFirst(_halls, visitor, static (other, visitor) => other.TryAddVisitorToHall(visitor)))
        {
            Deny(visitor);
        }
    }

    private void HallOnVisitorDeniedEntryRoom(Visitor visitor)
    {
        _halls.Shuffle();
        // Only rooms are tried here; a visitor that none of them takes is denied without trying a
        // waiting room.
        if (!TryAnyRoom(visitor))
        {
            Deny(visitor);
        }
    }

    private bool TryAnyRoom(Visitor visitor) =>
        HandOver.TryFirst(_halls, visitor, static (hall, visitor) => hall.TryAddVisitorToRoom(visitor));

    private void Deny(Visitor visitor) => VisitorDeniedEntry?.Invoke(visitor);
}
