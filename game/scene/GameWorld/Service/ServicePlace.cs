using Game.Core.World.Improved;
using Game.Core.World.Rooms;
using Game.Delegates;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.GameWorld.Service;

/// <summary>A counter, which serves the head of its queue on its state's timer.</summary>
/// <param name="outputPoint">Where a served visitor walks before the counter reports it gone.</param>
public sealed class ServicePlace(int id, VisitorQueue queue, GatheringPlace? outputPoint = null)
    : ImprovedStateIncludable, ITemporary, IOpenable
{
    public event Action<bool>? OpenChanged;

    public event VisitorLeft? VisitorLeft;

    public event Action? VisitorCountValueChanged;

    public override int Id => id;

    public ServicePlaceState ServicePlaceState { get => this.Bound(field); private set; }

    /// <summary>Only <see cref="Init"/> binds a counter; writing this does nothing.</summary>
    public override ImprovedState ImprovedState
    {
        get => ServicePlaceState;
        set { }
    }

    public ITimer Timer => ServicePlaceState.Timer;

    public int VisitorCount => queue.VisitorCount;

    public bool IsOpen
    {
        get;
        private set => Flag.Set(ref field, value, OpenChanged);
    }

    public void Init(ServicePlaceState state)
    {
        ServicePlaceState = state;
        state.Serviced += queue.ToFree;
        queue.Reached += state.Serve;
        queue.VisitorLeft += QueueOnVisitorLeft;
        queue.VisitorCountValueChanged += QueueOnVisitorCountValueChanged;
        outputPoint?.VisitorLeft += OnVisitorLeft;
        state.WhenOpen(Open);

        // The state itself ends a running service when the switch is thrown; this is for one restored while it is on.
        if (ServicePlaceState.IsInstantService)
        {
            state.Timer.Stop();
        }
    }

    public bool IsFree() => IsOpen && queue.IsFree();

    public int GetFreePlacesCount() => IsOpen ? queue.GetFreePointCount() : 0;

    public bool TryAddVisitor(Visitor visitor) => IsOpen && queue.TryAddVisitor(visitor);

    public bool TryLoadVisitor(Visitor visitor) => IsOpen && queue.TryLoadVisitor(visitor);

    private void Open()
    {
        IsOpen = true;
        VisitorCountValueChanged?.Invoke();
    }

    private void QueueOnVisitorLeft(Visitor visitor)
    {
        if (outputPoint is null)
        {
            OnVisitorLeft(visitor);
        }
        else
        {
            outputPoint.TryAddVisitor(visitor);
        }
    }

    private void QueueOnVisitorCountValueChanged(int count)
    {
        ServicePlaceState.VisitorCount = count;
        VisitorCountValueChanged?.Invoke();
    }

    private void OnVisitorLeft(Visitor visitor) => VisitorLeft?.Invoke(visitor);
}
