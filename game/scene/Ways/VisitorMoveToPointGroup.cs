/*
 * Runs each walk on a record borrowed from the shared reserve, and on completion gives the record
 * back and passes on the visitor and index.
 */
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>The walks under way on one way.</summary>
public sealed class VisitorMoveToPointGroup
{
    /// <summary>Raised with the index of the point that the visitor has reached.</summary>
    public event Action<Visitor, int>? VisitorLeft;

    public void Add(Visitor visitor, Transform point, int index) => TakeOrder().Set(visitor, point, index);

    public void Add(Visitor visitor, NavPath path, int index) => TakeOrder().Set(visitor, path, index);

    private VisitorMoveToPoint TakeOrder()
    {
        var order = Reserve<VisitorMoveToPoint>.Take();
        order.Completed += OrderOnCompleted;
        return order;
    }

    private void OrderOnCompleted(VisitorMoveToPoint order)
    {
        // Copied out first, because Clear wipes both.
        var (visitor, index) = (order.Visitor, order.Index);
        // Other groups draw on the same reserve, so a handler left here would receive their walks
        // too.
        order.Completed -= OrderOnCompleted;
        order.Clear();
        Reserve<VisitorMoveToPoint>.Return(order);
        if (visitor is not null)
        {
            VisitorLeft?.Invoke(visitor, index);
        }
    }
}
