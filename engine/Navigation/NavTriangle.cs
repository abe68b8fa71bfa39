namespace Vesk.Engine.Navigation;

/// <summary>One cell of the navigation mesh. Its inside lies to the left of each edge.</summary>
internal sealed class NavTriangle
{
    private readonly Vector2 _a;
    private readonly Vector2 _b;
    private readonly Vector2 _c;

    public NavTriangle(Vector2 a, Vector2 b, Vector2 c, float height)
    {
        (_a, _b, _c) = Flat.Side(a, b, c) >= 0 ? (a, b, c) : (a, c, b);
        Height = height;
    }

    public int Index { get; set; }

    public float Height { get; }

    /// <summary>The triangle beyond each edge; none at a wall.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public Box2 Bounds => new(Vector2.Min(_a, Vector2.Min(_b, _c)), Vector2.Max(_a, Vector2.Max(_b, _c)));

    public Vector2 Center => (_a + _b + _c) / 3;

    public (Vector2 From, Vector2 To) Edge(int index) => index switch { 0 => (_a, _b), 1 => (_b, _c), _ => (_c, _a) };

    public bool Contains(Vector2 point) => Contains(_a, _b, _c, point);

    /// <summary>Whether <paramref name="point"/> lies in the triangle whose corners run anticlockwise as given.</summary>
    public static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        const float Slack = -1e-4f;
        return Flat.Side(a, b, point) >= Slack && Flat.Side(b, c, point) >= Slack && Flat.Side(c, a, point) >= Slack;
    }

    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
        {
            return point;
        }

        var nearest = _a;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = Edge(edge);
            var candidate = Flat.NearestOnSegment(from, to, point);
            nearest = Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point) ? candidate : nearest;
        }

        // A hair inside, so that the result is found on the mesh again.
        return nearest + ((Center - nearest).UnitOrZero() * 0.005f);
    }
}
