namespace Vesk.Engine.Navigation;

/// <summary>The ground that walkers may stand on, and the questions asked of it.</summary>
public sealed class NavMesh
{
    private const float CellSize = 2;

    private readonly List<NavTriangle>?[] _cells;
    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;
    private readonly PathSearch _search;

    internal NavMesh(NavTriangle[] triangles)
    {
        _origin = triangles.Select(triangle => triangle.Bounds.Min).Aggregate(Vector2.Min);
        var size = triangles.Select(triangle => triangle.Bounds.Max).Aggregate(Vector2.Max) - _origin;
        (_columns, _rows) = ((int)(size.X / CellSize) + 1, (int)(size.Y / CellSize) + 1);
        _cells = new List<NavTriangle>?[_columns * _rows];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i].Index = i;
            AddToCells(triangles[i]);
        }

        _search = new PathSearch(this, triangles.Length);
    }

    public bool Contains(Vector3 point) => Locate(point.Ground()) is not null;

    public NavPath FindPath(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        FindPath(from, to, path);
        return path;
    }

    /// <summary>Fills <paramref name="path"/> anew, without allocating.</summary>
    public void FindPath(Vector3 from, Vector3 to, NavPath path) => _search.Find(from, to, path);

    internal NavTriangle? Locate(Vector2 point)
    {
        var (column, row) = CellOf(point);
        if (_cells[(row * _columns) + column] is { } cell)
        {
            foreach (var triangle in cell)
            {
                if (triangle.Contains(point))
                {
                    return triangle;
                }
            }
        }

        return null;
    }

    /// <summary>The triangle nearest to <paramref name="point"/> within <paramref name="reach"/>.</summary>
    internal NavTriangle? LocateNear(Vector2 point, float reach)
    {
        if (Locate(point) is { } below)
        {
            return below;
        }

        NavTriangle? nearest = null;
        var (first, last) = (CellOf(point - new Vector2(reach)), CellOf(point + new Vector2(reach)));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var cell = _cells[(row * _columns) + column];
                for (var i = 0; i < cell?.Count; i++)
                {
                    var distance = Vector2.Distance(cell[i].Nearest(point), point);
                    (nearest, reach) = distance < reach ? (cell[i], distance) : (nearest, reach);
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        const int MaxCrossings = 1000;
        var triangle = Locate(from);
        for (var crossings = 0; triangle is not null && crossings < MaxCrossings; crossings++)
        {
            if (triangle.Contains(to))
            {
                return true;
            }

            triangle = NextAlong(triangle, from, to);
        }

        return false;
    }

    private static NavTriangle? NextAlong(NavTriangle triangle, Vector2 from, Vector2 to)
    {
        for (var edge = 0; edge < 3; edge++)
        {
            var (right, left) = triangle.Edge(edge);
            if (Flat.Side(right, left, to) < 0 && Flat.Side(from, to, right) <= 0 && Flat.Side(from, to, left) >= 0)
            {
                return triangle.Neighbours[edge];
            }
        }

        return null;
    }

    private void AddToCells(NavTriangle triangle)
    {
        var (first, last) = (CellOf(triangle.Bounds.Min), CellOf(triangle.Bounds.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var center = _origin + (new Vector2(column + 0.5f, row + 0.5f) * CellSize);
                if (Vector2.Distance(triangle.Nearest(center), center) <= CellSize * 0.75f)
                {
                    (_cells[(row * _columns) + column] ??= []).Add(triangle);
                }
            }
        }
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - _origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, _columns - 1), Math.Clamp((int)cell.Y, 0, _rows - 1));
    }
}
