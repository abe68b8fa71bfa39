/*
 * Chains single walks into a route: each walk is handed to the group with the index of its target
 * point, and the group's report of that index starts the next walk. After the last point the
 * visitor goes to OnVisitorFreed, which derived ways override to send it elsewhere.
 */
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>Walks visitors from point to point and gives them up at the last.</summary>
public class StandartWay(params IReadOnlyList<Transform> points) : Way
{
    private readonly VisitorMoveToPointGroup _visitorMoveToPointGroup = new();
    /// <summary>
    /// Entry i leads from point i to point i + 1, so there is one path fewer than points. While
    /// null, each walk is ordered by position instead.
    /// </summary>
    private NavPath[]? _cashedPaths;

    public override void AddVisitor(Visitor visitor, Transform? startPoint = null)
    {
        var (point, index) = GetStartPointData(startPoint);
        _visitorMoveToPointGroup.Add(visitor, point, index);
    }

    public override void AddVisitor(Visitor visitor, NavPath path) => _visitorMoveToPointGroup.Add(visitor, path, 0);

    public override Transform GetPoint(int index) => points[index];

    public override Transform GetLastPoint() => points[^1];

    public Transform GetStartPoint() => points[0];

    public (Transform Point, int Index) GetStartPointData(Transform? point)
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (points[i] == point)
            {
                return (point, i);
            }
        }

        // A null point, or one that is not on this way, means a start at the first.
        return (points[0], 0);
    }

    protected override void OnCreated() => _visitorMoveToPointGroup.VisitorLeft += VisitorMoveToPointGroupOnVisitorLeft;

    /// <summary>Searches the paths between the points now, once, instead of for every visitor.</summary>
    protected void CachePaths() => _cashedPaths = [.. points.Zip(points.Skip(1), PathBetween)];

    protected virtual void OnVisitorFreed(Visitor visitor) => OnVisitorLeft(visitor);

    private void VisitorMoveToPointGroupOnVisitorLeft(Visitor visitor, int pointIndex)
    {
        // With three points, reaching index 0 starts the walk to 1 along path 0; reaching 2 gives
        // 3, the count, and ends the route.
        var next = pointIndex + 1;
        if (next == points.Count)
        {
            OnVisitorFreed(visitor);
        }
        else if (_cashedPaths is null)
        {
            _visitorMoveToPointGroup.Add(visitor, points[next], next);
        }
        else
        {
            _visitorMoveToPointGroup.Add(visitor, _cashedPaths[pointIndex], next);
        }
    }
}
