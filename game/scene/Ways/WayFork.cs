using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Ways;

/// <summary>Sends each visitor that leaves one holder along one of several ways, chosen at random.</summary>
public abstract class WayFork(VisitorHolder source, IReadOnlyList<Way> outWays) : Component
{
    protected IReadOnlyList<Way> OutWays => outWays;

    protected override void OnCreated() => source.VisitorLeft += SendOn;

    protected override void OnRemoved() => source.VisitorLeft -= SendOn;

    protected virtual void SendOn(Visitor visitor) => HandOver.AnyOf(outWays).AddVisitor(visitor);
}
