using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>Several ways that act as one: each visitor takes one of them at random. It has no points of its own.</summary>
public sealed class WayGroup(params IReadOnlyList<Way> ways) : Way
{
    public override void AddVisitor(Visitor visitor, Transform? startPoint = null) => HandOver.AnyOf(ways).AddVisitor(visitor);

    public override void AddVisitor(Visitor visitor, NavPath path)
    {
        App.Log.Warning("This");
        throw new NotImplementedException();
    }

    public override Transform GetPoint(int index) => throw new NotImplementedException();

    public override Transform GetLastPoint() => throw new NotImplementedException();

    protected override void OnCreated()
    {
        foreach (var way in ways)
        {
            way.VisitorLeft += OnVisitorLeft;
        }
    }

    protected override void OnRemoved()
    {
        foreach (var way in ways)
        {
            way.VisitorLeft -= OnVisitorLeft;
        }
    }
}
