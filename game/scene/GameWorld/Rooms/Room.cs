/*
 * Holds what the kinds of room share: an entrance, optional counters, a content, and a busy flag
 * worked out from their free places. TryAddVisitor sends a visitor to the entrance; when it gets
 * there, EntranceOnVisitorLeft of the derived class chooses the first part, and the handlers for
 * counters and content choose what follows. A visit is reported through events: taken away once a
 * part has accepted the visitor, left when it is done, denied when there was no place. Init must
 * run once before use, since it binds the state and joins the parts.
 */
using Game.Core.World.Rooms;
using Game.Delegates;
using Game.GameWorld.Service;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room of the station. Visitors walk to its entrance; its kind decides the order of counters and content.</summary>
public abstract class Room(int id, GatheringPlace entrance, ServiceGroup? serviceGroup, RoomContent content)
    : BusyVisitorHolder, IRoom
{
    public event VisitorDeniedEntry? VisitorDeniedEntry;

    public int Id => id;

    public RoomImprovement Improvement { get; } = new();

    public ServiceGroup? ServiceGroup => serviceGroup;

    public RoomContent Content => content;

    public GatheringPlace Entrance => entrance;

    public RoomState State { get => this.Bound(field); private set; }

    public bool IsOpen => State.IsOpen;

    public virtual int VisitorCount => entrance.VisitorCount + content.VisitorCount;

    /// <summary>The places of the part that a visitor goes to first.</summary>
    protected virtual int FreePlacesInside => content.GetFreePlacesCount();

    /// <summary>
    /// Visitors still at the entrance have a claim on a place. With 4 places free inside and 5
    /// visitors at the entrance this is -1, and the room stays busy until two places come free.
    /// </summary>
    protected int FreePlaces => FreePlacesInside - entrance.VisitorCount;

    /// <summary>
    /// Zero for a room without counters. For others, asking also refreshes the busy flag of the
    /// group.
    /// </summary>
    protected int FreeServicePlaces => serviceGroup?.GetFreePlacesCount() ?? 0;

    protected int ServiceVisitorCount => serviceGroup?.VisitorCount ?? 0;

    protected virtual bool Accepts => !IsBusy;

    /// <summary>
    /// The parts get their states before the room subscribes, so changes made while binding don't
    /// reach its handlers; the closing UpdateBusy makes up for them. A second call would subscribe
    /// the handlers twice, and visitors would be passed on twice.
    /// </summary>
    public virtual void Init(RoomState state)
    {
        State = state;
        Improvement.Init(state.Improvement);
        serviceGroup?.Init(state.Service);
        content.Init(state.Content);
        serviceGroup?.VisitorLeft += ServiceGroupOnVisitorLeft;
        content.VisitorLeft += ContentOnVisitorLeft;
        entrance.VisitorLeft += EntranceOnVisitorLeft;
        // This event is also raised when a counter opens, so the new spots can end the busy state
        // at once.
        serviceGroup?.VisitorCountValueChanged += UpdateBusy;
        content.PlaceCountValueChanged += UpdateBusy;
        content.VisitorCountValueChanged += UpdateBusy;
        entrance.VisitorCountValueChanged += UpdateBusy;
        UpdateBusy();
    }

    /// <summary>The places left once everyone at the entrance is in, which may be negative.</summary>
    public virtual int GetFreePlacesCount() => IsOpen ? FreePlaces : 0;

    /// <summary>
    /// Accepts is tested first, so a refused visitor never reaches the entrance.
    /// </summary>
    public bool TryAddVisitor(Visitor visitor) => Accepts && entrance.TryAddVisitor(visitor);

    protected override void OnAttached() => Object.Add(Improvement);

    protected virtual void UpdateBusy() => IsBusy = FreePlaces <= 0;

    protected abstract void EntranceOnVisitorLeft(Visitor visitor);

    protected virtual void ServiceGroupOnVisitorLeft(Visitor visitor) => OnVisitorLeft(visitor);

    protected virtual void ContentOnVisitorLeft(Visitor visitor) => OnVisitorLeft(visitor);

    protected void OnVisitorDeniedEntry(Visitor visitor) => VisitorDeniedEntry?.Invoke(visitor);

    protected bool TryServe(Visitor visitor) => serviceGroup is not null && serviceGroup.TryAddVisitor(visitor);

    /// <summary>Counts the visit and passes the visitor in. One that is refused there goes on as if it were done.</summary>
    protected void BeginVisit(Visitor visitor, IVisitorAdditive? firstPart)
    {
        visitor.State.VisitedRooms.Add(id);
        if (firstPart is not null && firstPart.TryAddVisitor(visitor))
        {
            OnVisitorTakenAway(visitor);
        }
        else
        {
            OnVisitorLeft(visitor);
        }
    }

    /// <summary>
    /// Unlike BeginVisit, this reports a visitor without a place as denied, not as having left, and
    /// doesn't add the room to the visited ones.
    /// </summary>
    protected void ReportEntry(Visitor visitor, bool isPlaced)
    {
        if (isPlaced)
        {
            OnVisitorTakenAway(visitor);
        }
        else
        {
            OnVisitorDeniedEntry(visitor);
        }
    }
}
