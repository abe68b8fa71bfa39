using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>An <see cref="AdvancedWay"/> whose paths, the one to the next way's point included, are searched once.</summary>
public sealed class CachedAdvancedWay(IReadOnlyList<Transform> points, NextWayData nextWayData = default)
    : AdvancedWay(points, nextWayData)
{
    private NavPath? _exitPath;

    protected override void OnCreated()
    {
        base.OnCreated();
        _exitPath = NextWayData is (not null, { } point) ? PathBetween(GetLastPoint(), point) : null;
        CachePaths();
    }

    protected override void OnVisitorFreed(Visitor visitor)
    {
        if (_exitPath is not null)
        {
            NextWayData.NextWay?.AddVisitor(visitor, _exitPath);
        }
        else
        {
            base.OnVisitorFreed(visitor);
        }
    }
}
