namespace Vesk.Engine.Graphics;

/// <summary>Shapes turned about an axis. Those with an <c>at</c> stand on it; fewer <c>sides</c> are cheaper.</summary>
public static class RoundShapes
{
    /// <summary>With fewer sides than this a shape is meant to show its facets.</summary>
    private const int SmoothSides = 6;

    public static MeshBuilder Cylinder(
        this MeshBuilder m, Color color, float radius, float height, Xyz at = default, int sides = 10, float? topRadius = null) =>
        m.Lathe(color, [(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], at, sides);

    public static MeshBuilder Cone(
        this MeshBuilder m, Color color, float radius, float height, Xyz at = default, int sides = 10) =>
        m.Lathe(color, [(0, 0), (radius, 0), (0, height)], at, sides);

    public static MeshBuilder Sphere(this MeshBuilder m, Color color, float radius, Xyz center = default, int sides = 10) =>
        m.Lathe(color, Arc(0, radius, -90, 90, Math.Max(2, (sides + 1) / 2)), center, sides, smooth: true);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static MeshBuilder Dome(this MeshBuilder m, Color color, float radius, Xyz at = default, int sides = 10) =>
        m.Lathe(color, Arc(0, radius, 0, 90, Math.Max(2, (sides + 2) / 4)), at, sides, smooth: true);

    /// <summary>A level ring; <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder m, Color color, float radius, float tubeRadius, Xyz center = default, int sides = 12) =>
        m.Lathe(color, Arc(radius, tubeRadius, -90, 270, 4), center, sides, smooth: true);

    /// <summary>A cylinder lying along X.</summary>
    public static MeshBuilder Wheel(
        this MeshBuilder m, Color color, float radius, float width, Xyz center = default, int sides = 10)
    {
        m.At(center, roll: 90).Cylinder(color, radius, width, (0, -width / 2, 0), sides);
        return m;
    }

    /// <summary>A cylinder between two points: a leg, a rail, a boiler.</summary>
    public static MeshBuilder Rod(this MeshBuilder m, Color color, float radius, Xyz from, Xyz to, int sides = 6)
    {
        var along = (Vector3)to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(float.Hypot(along.X, along.Z), along.Y));
        m.At(from, yaw, pitch).Cylinder(color, radius, along.Length(), sides: sides);
        return m;
    }

    /// <summary>Rods from point to point: a pipe, a handle, a railing.</summary>
    public static MeshBuilder Tube(this MeshBuilder m, Color color, float radius, ReadOnlySpan<Xyz> path, int sides = 6)
    {
        for (var i = 1; i < path.Length; i++)
        {
            // Each rod runs on into the bend, which closes the gap on its outside.
            var overlap = Vector3.Normalize((Vector3)path[i] - path[i - 1]) * radius * 0.7f;
            var from = path[i - 1] - (i > 1 ? overlap : default);
            m.Rod(color, radius, from, path[i] + (i + 1 < path.Length ? overlap : default), sides);
        }

        return m;
    }

    /// <summary>Turns a profile, listed from the bottom up, about the vertical: a vase, a lamp, a tank.</summary>
    /// <param name="smooth">Whether the light also blends from one step of the profile to the next.</param>
    public static MeshBuilder Lathe(
        this MeshBuilder m, Color color, ReadOnlySpan<(float Radius, float Y)> profile, Xyz at = default, int sides = 10,
        bool smooth = false)
    {
        var placed = m.At(at);
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            if (low == high)
            {
                continue;
            }

            if (sides < SmoothSides || low.Y == high.Y)
            {
                FlatBand(placed, color, low, high, sides);
                continue;
            }

            var below = smooth && i > 1 ? profile[i - 2] : low;
            var above = smooth && i + 1 < profile.Length ? profile[i + 1] : high;
            var first = Ring(placed, color, low, smooth && low.Radius == 0 ? (0, -1) : Outwards(below, high), sides);
            var second = Ring(placed, color, high, smooth && high.Radius == 0 ? (0, 1) : Outwards(low, above), sides);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                placed.AddTriangle(first + side, first + next, second + next);
                placed.AddTriangle(first + side, second + next, second + side);
            }
        }

        return m;
    }

    private static void FlatBand(MeshBuilder m, Color color, (float Radius, float Y) low, (float Radius, float Y) high, int sides)
    {
        if (low.Y == high.Y && (low.Radius == 0 || high.Radius == 0))
        {
            var (rim, direction) = high.Radius == 0 ? (low, 1) : (high, -1);
            m.Face(color, [.. Enumerable.Range(0, sides).Select(side => Turned(rim, side * direction, sides))]);
            return;
        }

        for (var side = 0; side < sides; side++)
        {
            var (start, end) = (Turned(low, side, sides), Turned(low, side + 1, sides));
            m.Face(color, start, end, Turned(high, side + 1, sides), Turned(high, side, sides));
        }
    }

    private static int Ring(MeshBuilder m, Color color, (float, float) point, (float, float) normal, int sides)
    {
        var last = 0;
        for (var side = 0; side < sides; side++)
        {
            last = m.AddVertex(Turned(point, side, sides), Turned(normal, side, sides), Vertex.Pack(color));
        }

        return last - sides + 1;
    }

    private static (float, float) Outwards((float Radius, float Y) from, (float Radius, float Y) to) =>
        (to.Y - from.Y, from.Radius - to.Radius);

    // Half a step round, so that a flat side rather than an edge faces the front.
    private static Vector3 Turned((float Radius, float Y) point, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi(((2f * side) + 1) / sides);
        return new Vector3(point.Radius * sin, point.Y, point.Radius * cos);
    }

    private static (float, float)[] Arc(float offset, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi((from + ((to - from) * step / steps)) / 180))
            .Select(turn => (offset + (radius * turn.CosPi), radius * turn.SinPi)),
    ];
}
