using Vesk.Engine;

namespace Game.Ways;

/// <summary>A <see cref="StandartWay"/> whose paths are searched once.</summary>
public sealed class CachedStandartWay(params IReadOnlyList<Transform> points) : StandartWay(points)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        CachePaths();
    }
}
