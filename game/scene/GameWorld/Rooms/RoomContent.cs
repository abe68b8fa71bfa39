/*
 * Sets what a room asks of its content: whether there is room, how many places are free, and
 * placing, loading or fetching a visitor. Derived classes decide how the places are used and keep
 * VisitorCount up to date; the two events let the room work out its busy flag again.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Core.World.Rooms;
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>The items of a room other than its counters, with the saved count of the visitors among them.</summary>
public abstract class RoomContent(IReadOnlyList<InteractionPlace> interactionPlaces) : BusyVisitorHolder, IVisitorAdditive
{
    /// <summary>
    /// Null until Init. VisitorCount writes through to it, so no visitor may be placed before that.
    /// </summary>
    private RoomContentState? _state;

    public event Action? VisitorCountValueChanged;

    /// <summary>Raised when the capacity has changed.</summary>
    public event Action? PlaceCountValueChanged;

    public int VisitorCount
    {
        get;
        protected set
        {
            // Both copies are written before the event, so listeners find them equal. Init doesn't
            // read the saved count back; it starts at zero and rises as visitors are placed.
            field = value;
            this.Bound(_state).VisitorCount = value;
            VisitorCountValueChanged?.Invoke();
        }
    }

    protected InteractionPlace[] Places { get; } = [.. interactionPlaces];

    public virtual void Init(RoomContentState state)
    {
        _state = state;
        foreach (var place in Places)
        {
            place.Init(state.Require(place.Id));
        }
    }

    public abstract bool IsFree();

    public abstract int GetFreePlacesCount();

    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool TryLoadVisitor(Visitor visitor);

    public abstract bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);

    protected void OnPlaceCountValueChanged() => PlaceCountValueChanged?.Invoke();
}
