/*
 * Adds standing places behind the counters and seats of a queue room. A visitor from the entrance
 * tries a counter, then a seat, then the area. As places come free the seats are called first and
 * the area after them, and one that was called but finds no place is denied entry.
 */
using Game.Core.World.Rooms;
using Game.GameWorld.Service;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Wait;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A queue room with an area to stand in when its seats are taken too. It is never busy.</summary>
public sealed class WaitAreaQueueRoom(
    int id, GatheringPlace entrance, ServiceGroup serviceGroup, RoomContent content, WaitArea waitArea)
    : QueueRoom(id, entrance, serviceGroup, content)
{
    /// <summary>
    /// Replaces the busy test, as UpdateBusy does nothing here; only a closed room or a full area
    /// refuses visitors.
    /// </summary>
    protected override bool Accepts => IsOpen && !waitArea.IsFull();

    public override void Init(RoomState state)
    {
        base.Init(state);
        waitArea.VisitorLeft += WaitAreaOnVisitorLeft;
    }

    protected override void UpdateBusy() { }

    protected override void EntranceOnVisitorLeft(Visitor visitor)
    {
        if (!TryServeOrSeat(visitor))
        {
            waitArea.AddVisitor(visitor);
        }

        // Reported in each case, since standing in the area counts as being let in.
        OnVisitorTakenAway(visitor);
    }

    protected override void ContentOnVisitorLeft(Visitor visitor)
    {
        base.ContentOnVisitorLeft(visitor);
        // When a seated visitor goes, one from the area may move up. It has already been taken out
        // of the area, so if no seat accepts it, it has to be denied.
        if (!Content.IsBusy && waitArea.TryGetVisitor(out var next) && !Content.TryAddVisitor(next))
        {
            OnVisitorDeniedEntry(next);
        }
    }

    protected override bool TryCallNext()
    {
        if (base.TryCallNext())
        {
            return true;
        }

        if (!waitArea.TryGetVisitor(out var next))
        {
            return false;
        }

        WaitAreaOnVisitorLeft(next);
        return true;
    }

    private void WaitAreaOnVisitorLeft(Visitor visitor)
    {
        if (!TryServeOrSeat(visitor))
        {
            OnVisitorDeniedEntry(visitor);
        }
    }
}
