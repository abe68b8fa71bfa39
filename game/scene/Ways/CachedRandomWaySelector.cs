using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>A fork whose paths are searched once, from the in-way's first point to each out-way's last.</summary>
public sealed class CachedRandomWaySelector(Way inWay, params IReadOnlyList<Way> outWays) : WayFork(inWay, outWays)
{
    private readonly Way _inWay = inWay;
    private NavPath[] _pathes = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        _pathes = [.. OutWays.Select(way => Way.PathBetween(_inWay.GetPoint(0), way.GetLastPoint()))];
    }

    protected override void SendOn(Visitor visitor)
    {
        var index = OutWays.GetRandomIndex();
        OutWays[index].AddVisitor(visitor, _pathes[index]);
    }
}
