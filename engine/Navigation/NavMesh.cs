/*
 * Answers which triangle lies under a ground point, whether a straight walk stays on the mesh, and
 * which path joins two points. The constructor numbers the triangles and sorts them into a uniform
 * grid, so that a point lookup tests only the triangles of one cell. Line checks begin with such a
 * lookup and then step from neighbour to neighbour, which needs triangles that are already linked.
 * Path searches go to a single PathSearch that lives as long as the mesh.
 */
namespace Vesk.Engine.Navigation;

/// <summary>The ground that walkers may stand on, and the questions asked of it.</summary>
public sealed class NavMesh
{
    private const float CellSize = 2;

    // Each cell's triangles lie side by side, corners and all, from its start to the next cell's: walkers ask where they
    // are hundreds of times a frame, and a cell's list of objects would visit each triangle's object as well.
    private readonly int[] _cellStarts;
    private readonly Corners[] _cellTriangles;
    /// <summary>
    /// Ordered by NavTriangle.Index, which is how an entry in a cell leads back to its triangle.
    /// </summary>
    private readonly NavTriangle[] _triangles;
    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;
    private readonly PathSearch _search;

    /// <summary>
    /// Needs at least one triangle, as Aggregate throws on an empty sequence. It overwrites each
    /// triangle's Index, so building a second mesh from the same triangles would renumber them
    /// under the first.
    /// </summary>
    internal NavMesh(NavTriangle[] triangles)
    {
        _origin = triangles.Select(triangle => triangle.Bounds.Min).Aggregate(Vector2.Min);
        // The extra column and row take in the far border: 8 metres span 4 cells, yet a point at
        // exactly 8 falls into column 4, the fifth.
        var size = triangles.Select(triangle => triangle.Bounds.Max).Aggregate(Vector2.Max) - _origin;
        (_columns, _rows) = ((int)(size.X / CellSize) + 1, (int)(size.Y / CellSize) + 1);
        var cells = new List<NavTriangle>?[_columns * _rows];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i].Index = i;
            AddToCells(cells, triangles[i]);
        }

        _triangles = triangles;
        // One entry more than there are cells, so that the last cell has an end too: cells with 2,
        // 0 and 3 triangles give 0, 2, 2, 5.
        _cellStarts = new int[cells.Length + 1];
        _cellTriangles = new Corners[cells.Sum(cell => cell?.Count ?? 0)];
        for (var (cell, next) = (0, 0); cell < cells.Length; cell++)
        {
            _cellStarts[cell] = next;
            foreach (var triangle in cells[cell] ?? [])
            {
                var (a, b, c) = (triangle.Edge(0).From, triangle.Edge(1).From, triangle.Edge(2).From);
                _cellTriangles[next++] = new Corners(a, b, c, triangle.Index);
            }

            _cellStarts[cell + 1] = next;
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

    /// <summary>
    /// Height plays no part. Where triangles of several levels overlap, the one with the lowest
    /// index wins, because cells are filled in index order.
    /// </summary>
    internal NavTriangle? Locate(Vector2 point)
    {
        var (column, row) = CellOf(point);
        var cell = (row * _columns) + column;
        foreach (ref readonly var corners in _cellTriangles.AsSpan(_cellStarts[cell], _cellStarts[cell + 1] - _cellStarts[cell]))
        {
            if (NavTriangle.Contains(corners.A, corners.B, corners.C, point))
            {
                return _triangles[corners.Triangle];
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
                var cell = (row * _columns) + column;
                for (var i = _cellStarts[cell]; i < _cellStarts[cell + 1]; i++)
                {
                    var triangle = _triangles[_cellTriangles[i].Triangle];
                    // Reach shrinks to the best distance so far, so a triangle met again in
                    // another cell changes nothing and a tie keeps the first.
                    var distance = Vector2.Distance(triangle.Nearest(point), point);
                    (nearest, reach) = distance < reach ? (triangle, distance) : (nearest, reach);
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        // Bounds the walk, so that rounding cannot send it round in circles for ever; running out
        // counts as not clear.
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

    /// <summary>
    /// Picks the edge through which the line leaves: the target lies beyond it, and its ends lie on
    /// either side of the line. A line through a corner still counts, as zero passes both end
    /// tests. The result is null at an edge without a neighbour, which ends the walk in IsClear.
    /// </summary>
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

    private void AddToCells(List<NavTriangle>?[] cells, NavTriangle triangle)
    {
        var (first, last) = (CellOf(triangle.Bounds.Min), CellOf(triangle.Bounds.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                var center = _origin + (new Vector2(column + 0.5f, row + 0.5f) * CellSize);
                // A cell's corners are 1.41 metres from its centre, so a limit of 1.5 takes in
                // every triangle that touches the cell. A smaller limit than 1.41 could make
                // Locate miss ground near cell corners.
                if (Vector2.Distance(triangle.Nearest(center), center) <= CellSize * 0.75f)
                {
                    (cells[(row * _columns) + column] ??= []).Add(triangle);
                }
            }
        }
    }

    /// <summary>A triangle's corners in the order it keeps them, and its index.</summary>
    private readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, int Triangle);

    /// <summary>
    /// Points off the grid are clamped to the nearest border cell, so the result is always a valid
    /// index and the triangle tests decide whether the point is on the mesh.
    /// </summary>
    private (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - _origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, _columns - 1), Math.Clamp((int)cell.Y, 0, _rows - 1));
    }
}
