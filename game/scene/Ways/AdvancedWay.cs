using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Ways;

/// <summary>A way that hands its visitors on to the next one, if it has one.</summary>
public class AdvancedWay(IReadOnlyList<Transform> points, NextWayData nextWayData = default) : StandartWay(points)
{
    protected NextWayData NextWayData => nextWayData;

    protected override void OnVisitorFreed(Visitor visitor)
    {
        if (nextWayData.NextWay is { } nextWay)
        {
            nextWay.AddVisitor(visitor, nextWayData.NextWayPoint);
        }
        else
        {
            OnVisitorLeft(visitor);
        }
    }
}
