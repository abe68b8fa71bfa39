using System.Diagnostics.CodeAnalysis;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Common.Occupied;

namespace Game.Interaction.Common;

/// <summary>One spot of a place, which holds at most one visitor.</summary>
public abstract class InteractionPoint : BusyVisitorHolder, IOccupied, IVisitorAdditive
{
    public event Action<bool>? OpenChanged;

    public bool IsOpen
    {
        get;
        private set => Flag.Set(ref field, value, OpenChanged);
    }

    public Visitor? Visitor { get; private set; }

    /// <summary>Called once, by the point's place.</summary>
    public virtual void Init() => IsOpen = true;

    public abstract bool TryAddVisitor(Visitor visitor);

    /// <summary>Puts the visitor on the point, from where it arrives like any other.</summary>
    public virtual bool TryLoadVisitor(Visitor visitor)
    {
        if (IsBusy)
        {
            return false;
        }

        visitor.Movement.SetPosition(Transform, isAgentEnable: true);
        return TryAddVisitor(visitor);
    }

    public abstract bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);

    protected bool TryOccupy(Visitor visitor)
    {
        if (IsBusy)
        {
            return false;
        }

        (Visitor, IsBusy) = (visitor, true);
        return true;
    }

    protected void Vacate() => (Visitor, IsBusy) = (null, false);

    /// <summary>The listeners still find the point busy, so the visitor is never sent straight back to it.</summary>
    protected void OnVisitorLeft()
    {
        if (Visitor is not null)
        {
            OnVisitorLeft(Visitor);
        }

        Vacate();
    }
}
