/*
 * Leads visitors from the entrance to a counter or, when the queues are full, to a seat in the
 * content. Each time a counter is done with a visitor, TryCallNext fetches one from the seats. A
 * seated visitor that is released before then tries the counters once and is denied entry if they
 * are full.
 */
using Game.Core.World.Rooms;
using Game.GameWorld.Service;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>Counters that everyone must pass; its content is where visitors wait while the queues are full.</summary>
public class QueueRoom(int id, GatheringPlace entrance, ServiceGroup serviceGroup, RoomContent content)
    : Room(id, entrance, serviceGroup, content)
{
    /// <summary>
    /// Set only after base.Init, which ends with a call to UpdateBusy; that call therefore leaves
    /// the room not busy.
    /// </summary>
    private bool _isBound;

    public override int VisitorCount => base.VisitorCount + ServiceVisitorCount;

    /// <summary>
    /// Either part can take an arrival: 2 free queue spots and 5 seats with 3 visitors at the
    /// entrance leave FreePlaces at 4.
    /// </summary>
    protected override int FreePlacesInside => FreeServicePlaces + base.FreePlacesInside;

    public override void Init(RoomState state)
    {
        base.Init(state);
        _isBound = true;
    }

    // It starts out not busy, whatever its places.
    protected override void UpdateBusy() => IsBusy = _isBound && FreePlaces <= 0;

    protected override void EntranceOnVisitorLeft(Visitor visitor) => ReportEntry(visitor, TryServeOrSeat(visitor));

    protected override void ContentOnVisitorLeft(Visitor visitor)
    {
        if (!TryServe(visitor))
        {
            OnVisitorDeniedEntry(visitor);
        }
    }

    protected override void ServiceGroupOnVisitorLeft(Visitor visitor)
    {
        OnVisitorLeft(visitor);
        // The group refreshes its busy flag before it reports a visitor gone, so the spot just
        // freed is seen here.
        if (ServiceGroup is { IsBusy: false })
        {
            TryCallNext();
        }
    }

    protected virtual bool TryCallNext()
    {
        if (!Content.TryGetVisitor(out var next))
        {
            return false;
        }

        // The visitor is already out of its seat, so it must be passed on: to a counter, or out as
        // denied.
        ContentOnVisitorLeft(next);
        return true;
    }

    protected bool TryServeOrSeat(Visitor visitor) => TryServe(visitor) || Content.TryAddVisitor(visitor);
}
