/*
 * Presents several points as one holder: an arriving visitor is offered to them in list order and
 * the first that accepts keeps it. Init has to run once before use, because it stores the state,
 * initializes the points and subscribes to them. From then on the points' busy changes drive
 * IsBusy, and their departures pass through OnVisitorLeft, which a subclass can override.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Core.World.Improved;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Common;

/// <summary>A content item made of points. It opens with its state, and is busy while none of its points is free.</summary>
public abstract class InteractionPlace(int id, IReadOnlyList<InteractionPoint> interactionPoints)
    : ImprovedStateIncludable, IInteractionPlace
{
    public event Action<bool>? OpenChanged;

    public event Action<bool>? BusyChanged;

    public event VisitorLeft? VisitorLeft;

    public event VisitorTakenAway? VisitorTakenAway;

    public override int Id => id;

    /// <summary>One for each point, unless another number is given.</summary>
    public int PlaceCount { get; init; } = interactionPoints.Count;

    public override ImprovedState ImprovedState { get => this.Bound(field); set; }

    public bool IsOpen
    {
        get;
        private set => Flag.Set(ref field, value, OpenChanged);
    }

    public bool IsBusy
    {
        get;
        private set => Flag.Set(ref field, value, BusyChanged);
    }

    protected InteractionPoint[] Points { get; } = [.. interactionPoints];

    protected bool HasRoom => IsOpen && !IsBusy;

    public void Init(ImprovedState state)
    {
        ImprovedState = state;
        foreach (var point in Points)
        {
            point.Init();
            point.BusyChanged += _ => IsBusy = HandOver.AllBusy(Points);
            point.VisitorLeft += OnVisitorLeft;
        }

        // Sets the starting value before a point reports a change; with no points AllBusy returns
        // true, so HasRoom stays false.
        IsBusy = HandOver.AllBusy(Points);
        state.WhenOpen(() => IsOpen = true);
    }

    public virtual bool TryAddVisitor(Visitor visitor) => HasRoom && HandOver.TryAddToFirst(Points, visitor);

    public virtual bool TryLoadVisitor(Visitor visitor) => HasRoom && HandOver.TryLoadIntoFirst(Points, visitor);

    /// <summary>
    /// HasRoom is not asked here: with three points all taken the place is busy, yet a visitor can
    /// still be fetched.
    /// </summary>
    public virtual bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) => HandOver.TryGetFromFirst(Points, out visitor);

    protected virtual void OnVisitorLeft(Visitor visitor) => VisitorLeft?.Invoke(visitor);

    protected void OnVisitorTakenAway(Visitor visitor) => VisitorTakenAway?.Invoke(visitor);
}
