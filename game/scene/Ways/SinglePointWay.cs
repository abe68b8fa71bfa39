using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Ways;

/// <summary>A spot in the street where a passer-by may be found when the game starts.</summary>
public sealed class SinglePointWay(Way nextWay, Transform? nextWayPoint = null) : Component
{
    public void LoadVisitor(Visitor visitor)
    {
        visitor.Movement.SetPosition(Transform, isAgentEnable: true);
        nextWay.AddVisitor(visitor, nextWayPoint);
    }
}
