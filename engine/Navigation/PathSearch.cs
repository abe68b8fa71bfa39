/*
 * Turns two world points into a walk, written into the caller's NavPath. Find snaps both ends to
 * triangles and, unless the straight line between them is clear, lets Search link triangles
 * through _nodes, CollectGates read the crossed edges back from those links, and PullString turn
 * them into corners. Tidy adjusts the corners before they are copied out. The steps share the
 * nodes and lists, which the next call reuses, so one instance can serve only one Find at a time.
 */
namespace Vesk.Engine.Navigation;

/// <summary>A* over the triangles, then string pulling through the edges that it crossed.</summary>
internal sealed class PathSearch(NavMesh mesh, int triangleCount)
{
    /// <summary>Ends further than this from the mesh have no path.</summary>
    private const float Reach = 3;

    /// <summary>A destination this near to the mesh, such as a spot right at a counter, is walked to exactly.</summary>
    private const float LastStep = 0.8f;

    /// <summary>
    /// Indexed by NavTriangle.Index, which must stay below the triangle count. Entries outlive a
    /// search: one with another SearchNumber than the current counts as unvisited, so nothing is
    /// cleared in between.
    /// </summary>
    private readonly Node[] _nodes = new Node[triangleCount];
    private readonly PriorityQueue<NavTriangle, float> _open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> _gates = [];
    private readonly List<Vector2> _corners = [];
    private int _searchNumber;

    public void Find(Vector3 from, Vector3 to, NavPath path)
    {
        path.Points.Clear();
        (path.Status, path.Destination) = (PathStatus.Invalid, to);
        if (mesh.LocateNear(from.Ground(), Reach) is not { } first || mesh.LocateNear(to.Ground(), Reach) is not { } last)
        {
            return;
        }

        var (start, goal) = (first.Nearest(from.Ground()), last.Nearest(to.Ground()));
        var reached = last;
        _corners.Clear();
        _corners.Add(start);
        if (!mesh.IsClear(start, goal))
        {
            reached = Search(first, start, last, goal);
            // When the search fell short, the goal moves to the reached triangle's point nearest
            // to it, so that the walk ends on floor it can get to.
            goal = reached.Nearest(goal);
            CollectGates(reached, goal);
            PullString();
        }

        _corners.Add(goal);
        Tidy();
        path.Status = reached == last ? PathStatus.Complete : PathStatus.Partial;
        Append(path, from.Ground(), first.Height);
        foreach (var corner in _corners)
        {
            Append(path, corner, first.Height);
        }

        if (reached == last && Vector2.Distance(goal, to.Ground()) <= LastStep)
        {
            Append(path, to.Ground(), first.Height);
        }
    }

    private static void Append(NavPath path, Vector2 corner, float height)
    {
        if (path.Points is not [.., var last] || last.Ground() != corner)
        {
            path.Points.Add(corner.AtHeight(height));
        }
    }

    /// <summary>The point of a gate that is the least detour between two others.</summary>
    private static Vector2 BestCrossing(Vector2 right, Vector2 left, Vector2 from, Vector2 to)
    {
        var (before, after) = (MathF.Abs(Flat.Side(right, left, from)), MathF.Abs(Flat.Side(right, left, to)));
        // Splits the way in proportion: 1 before and 3 after give a quarter of the way, then held
        // to the gate. With both points on the gate's line, the 1e-6 prevents 0 / 0 and the first
        // point is used.
        return Flat.NearestOnSegment(right, left, Vector2.Lerp(from, to, before / Math.Max(before + after, 1e-6f)));
    }

    /// <summary>Returns <paramref name="last"/>, or the triangle nearest to the goal when there is no way there.</summary>
    private NavTriangle Search(NavTriangle first, Vector2 start, NavTriangle last, Vector2 goal)
    {
        _searchNumber++;
        _open.Clear();
        _nodes[first.Index] = new Node(_searchNumber, null, 0, start, 0);
        _open.Enqueue(first, 0);
        var (nearest, nearestDistance) = (first, float.MaxValue);
        while (_open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last)
            {
                return last;
            }

            // A triangle is queued again whenever a better entry is found, so its older copies
            // come out later and are skipped here.
            if (!_nodes[triangle.Index].IsClosed)
            {
                _nodes[triangle.Index].IsClosed = true;
                var distance = Vector2.DistanceSquared(triangle.Center, goal);
                (nearest, nearestDistance) = distance < nearestDistance ? (triangle, distance) : (nearest, nearestDistance);
                OpenNeighbours(triangle, goal);
            }
        }

        return nearest;
    }

    private void OpenNeighbours(NavTriangle triangle, Vector2 goal)
    {
        var node = _nodes[triangle.Index];
        for (var edge = 0; edge < 3; edge++)
        {
            if (triangle.Neighbours[edge] is not { } neighbour)
            {
                continue;
            }

            var (right, left) = triangle.Edge(edge);
            var entry = BestCrossing(right, left, node.Entry, goal);
            var cost = node.Cost + Vector2.Distance(node.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal);
            ref var known = ref _nodes[neighbour.Index];
            // Entries into one triangle can lie at different points, so they are compared by cost
            // plus the straight rest, not by cost alone. Closed triangles stay closed, which keeps
            // the first one's Previous null, where CollectGates stops.
            if (known.SearchNumber != _searchNumber
                || (!known.IsClosed && estimate < known.Cost + Vector2.Distance(known.Entry, goal)))
            {
                known = new Node(_searchNumber, triangle, edge, entry, cost);
                _open.Enqueue(neighbour, estimate);
            }
        }
    }

    private void CollectGates(NavTriangle last, Vector2 goal)
    {
        _gates.Clear();
        // The goal is a gate of no width. Last after the reversal, it makes PullString turn at a
        // corner that still hides it.
        _gates.Add((goal, goal));
        for (var node = _nodes[last.Index]; node.Previous is { } previous; node = _nodes[previous.Index])
        {
            _gates.Add(previous.Edge(node.PreviousEdge));
        }

        _gates.Reverse();
    }

    // A funnel narrows gate by gate; where one of its sides would cross the other, the path turns.
    private void PullString()
    {
        var apex = _corners[0];
        var (right, left, rightGate, leftGate) = (apex, apex, -1, -1);
        for (var i = 0; i < _gates.Count; i++)
        {
            var gate = _gates[i];
            // With the apex at (0, 0) and the left side through (1, 1), a gate whose right end is
            // (1, 2) lies beyond that side, so (1, 1) becomes a corner and the new apex. The loop
            // then resumes at the gate after the one that gave this corner.
            var turnsLeft = left != apex && Flat.Side(apex, left, gate.Right) > 0;
            var turnsRight = right != apex && Flat.Side(apex, right, gate.Left) < 0;
            if (turnsLeft || turnsRight)
            {
                (apex, i) = turnsLeft ? (left, leftGate) : (right, rightGate);
                (right, left) = (apex, apex);
                _corners.Add(apex);
                continue;
            }

            (right, rightGate) = Flat.Side(apex, right, gate.Right) >= 0 ? (gate.Right, i) : (right, rightGate);
            (left, leftGate) = Flat.Side(apex, left, gate.Left) <= 0 ? (gate.Left, i) : (left, leftGate);
        }
    }

    /// <summary>Lifts the turns off the walls that they touch, then drops those that a straight line can skip.</summary>
    private void Tidy()
    {
        for (var i = 1; i < _corners.Count - 1; i++)
        {
            // Points to the outer side of the bend: for (0, 0), (1, 0), (1, 1) it is (1, -1),
            // which moves the middle corner to about (1.007, -0.007). On a straight line the sum
            // is zero and nothing moves.
            var outwards = (_corners[i] - _corners[i - 1]).UnitOrZero() + (_corners[i] - _corners[i + 1]).UnitOrZero();
            _corners[i] += outwards.UnitOrZero() * 0.01f;
        }

        // Runs from the back, so that a removal shifts only corners already looked at.
        for (var i = _corners.Count - 2; i > 0; i--)
        {
            if (mesh.IsClear(_corners[i - 1], _corners[i + 1]))
            {
                _corners.RemoveAt(i);
            }
        }
    }

    private record struct Node(int SearchNumber, NavTriangle? Previous, int PreviousEdge, Vector2 Entry, float Cost)
    {
        public bool IsClosed { get; set; }
    }
}
