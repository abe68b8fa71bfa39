/*
 * Listens to the way groups from creation to removal and offers each visitor that leaves one to
 * TryLetIn. A refused visitor goes to the same group's out way, whereas SendBackToStreet picks a
 * random group's.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>Offers intercepted passers-by to a door. Whoever is not let in walks on.</summary>
public abstract class VisitorInterceptor(IReadOnlyList<InterceptWayGroup> wayGroups) : Component
{
    /// <summary>
    /// False makes the caller put the visitor on the out way, so an implementation returns it only
    /// without keeping the visitor.
    /// </summary>
    protected abstract bool TryLetIn(Visitor visitor);

    protected void SendBackToStreet(Visitor visitor) => HandOver.AnyOf(wayGroups).OutWay.AddVisitor(visitor);

    protected override void OnCreated()
    {
        foreach (var group in wayGroups)
        {
            group.VisitorLeft += WayGroupOnVisitorLeft;
        }
    }

    protected override void OnRemoved()
    {
        foreach (var group in wayGroups)
        {
            group.VisitorLeft -= WayGroupOnVisitorLeft;
        }
    }

    private void WayGroupOnVisitorLeft(InterceptWayGroup group, Visitor visitor)
    {
        if (!TryLetIn(visitor))
        {
            group.OutWay.AddVisitor(visitor);
        }
    }
}
