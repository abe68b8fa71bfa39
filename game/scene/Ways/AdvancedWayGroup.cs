using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Ways;

/// <summary>Where the streets begin and end: visitors appear on a spawn way and go back to the pool after an end way.</summary>
public sealed class AdvancedWayGroup(IReadOnlyList<AdvancedWay> spawnWays, IReadOnlyList<AdvancedWay> endWays) : Component
{
    public void AddVisitor(Visitor visitor)
    {
        var way = HandOver.AnyOf(spawnWays);
        visitor.Movement.SetPosition(way.GetStartPoint(), isAgentEnable: true);
        way.AddVisitor(visitor);
    }

    protected override void OnCreated()
    {
        foreach (var way in endWays)
        {
            way.VisitorLeft += static visitor => visitor.Destroy();
        }
    }
}
