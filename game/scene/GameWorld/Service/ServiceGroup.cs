/*
 * Spreads visitors over a room's counters in two steps. TryAddVisitor sends a visitor to the
 * gathering place if a spot is free; on its arrival the shortest open queue is chosen, so the
 * choice rests on the queues as they are then. Visitors still at the gathering place count against
 * the free spots, which keeps the group from accepting more than the queues can hold. A visitor
 * that is served, or that no queue can take, is reported through the same event.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Game.Core.World.Rooms;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Service;

/// <summary>A room's counters. A visitor walks to the gathering place and there joins the shortest queue.</summary>
public sealed class ServiceGroup(GatheringPlace gatheringPlace, params IReadOnlyList<ServicePlace> servicePlaces)
    : BusyVisitorHolder, IVisitorAdditive, IEnumerable<ServicePlace>
{
    private readonly ServicePlace[] _servicePlaces = [.. servicePlaces];

    public event Action? VisitorCountValueChanged;

    /// <summary>
    /// Counts the queues only; those still at the gathering place are left out.
    /// </summary>
    public int VisitorCount => _servicePlaces.Sum(static place => place.VisitorCount);

    public void Init(ServiceState state)
    {
        gatheringPlace.VisitorLeft += GatheringPlaceOnVisitorLeft;
        foreach (var place in _servicePlaces)
        {
            place.Init(state.Require(place.Id));
            place.VisitorLeft += ServicePlaceOnVisitorLeft;
            place.VisitorCountValueChanged += () => VisitorCountValueChanged?.Invoke();
            // Called for its effect on the busy flag, since an opened counter adds spots.
            place.OpenChanged += _ => GetFreePlacesCount();
        }

        GetFreePlacesCount();
    }

    /// <summary>The spots that nobody holds or is coming for, which may be negative. Asking refreshes the busy flag.</summary>
    public int GetFreePlacesCount()
    {
        // Closed counters give 0. With 3 and 1 spots free and 2 visitors at the gathering place, 2
        // are left.
        var free = _servicePlaces.Sum(static place => place.GetFreePlacesCount()) - gatheringPlace.VisitorCount;
        IsBusy = free <= 0;
        return free;
    }

    public ServicePlace? GetServicePlace(int id) => Array.Find(_servicePlaces, place => place.Id == id);

    public bool TryAddVisitor(Visitor visitor)
    {
        if (GetFreePlacesCount() <= 0)
        {
            return false;
        }

        gatheringPlace.TryAddVisitor(visitor);
        // The new visitor now has a claim on a spot, so the flag is worked out again; with the
        // last spot taken the group turns busy.
        GetFreePlacesCount();
        return true;
    }

    /// <summary>
    /// Goes straight into a queue, without the walk to the gathering place.
    /// </summary>
    public bool TryLoadVisitor(Visitor visitor) => TryGetFreeServicePlace(out var place) && place.TryLoadVisitor(visitor);

    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) => throw new NotImplementedException();

    public IEnumerator<ServicePlace> GetEnumerator() => _servicePlaces.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool TryGetFreeServicePlace([NotNullWhen(true)] out ServicePlace? shortest)
    {
        shortest = null;
        foreach (var place in _servicePlaces)
        {
            // The strict comparison keeps the earlier counter on a tie: lengths 2, 1 and 1 give
            // the second one.
            if (place.IsOpen && (shortest is null || place.VisitorCount < shortest.VisitorCount))
            {
                shortest = place;
            }
        }

        // Only the shortest queue is asked whether it can take one more.
        return shortest is not null && shortest.IsFree();
    }

    private void GatheringPlaceOnVisitorLeft(Visitor visitor)
    {
        if (!TryGetFreeServicePlace(out var place) || !place.TryAddVisitor(visitor))
        {
            // The room can't tell this visitor from a served one and lets it go on in the same
            // way.
            OnVisitorLeft(visitor);
        }
    }

    private void ServicePlaceOnVisitorLeft(Visitor visitor)
    {
        // Comes before the event, because a queue room reads the busy flag in its handler to
        // decide whether to call the next visitor.
        GetFreePlacesCount();
        OnVisitorLeft(visitor);
    }
}
