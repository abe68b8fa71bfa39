/*
 * Ties one walk to the point index it leads to and reports itself when the movement stops. The
 * record is reusable: Set fills it, Clear empties it.
 */
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>One visitor's walk to one point of a way.</summary>
public sealed class VisitorMoveToPoint : ICompletable<VisitorMoveToPoint>
{
    public event Action<VisitorMoveToPoint>? Completed;

    public Visitor? Visitor { get; private set; }

    public int Index { get; private set; }

    public void Set(Visitor visitor, Transform point, int index) => Watch(visitor, index).Move(point.Position);

    public void Set(Visitor visitor, NavPath path, int index) => Watch(visitor, index).Move(path);

    public void Clear() => (Visitor, Index) = (null, 0);

    private VisitorMovement Watch(Visitor visitor, int index)
    {
        (Visitor, Index) = (visitor, index);
        visitor.Movement.Stopped += MovementOnStopped;
        return visitor.Movement;
    }

    private void MovementOnStopped(Visitor visitor)
    {
        // Unsubscribes before reporting, because a handler may reuse this record for the visitor's
        // next walk, whose end would then be reported twice.
        visitor.Movement.Stopped -= MovementOnStopped;
        Completed?.Invoke(this);
    }
}
