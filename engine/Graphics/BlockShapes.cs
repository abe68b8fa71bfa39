namespace Vesk.Engine.Graphics;

/// <summary>Shapes with flat sides. Each stands with the middle of its base on <c>at</c>.</summary>
public static class BlockShapes
{
    /// <summary>12 triangles, or 36 when <paramref name="bevel"/> cuts its top and upright edges.</summary>
    public static MeshBuilder Box(this MeshBuilder m, Color color, Xyz size, Xyz at = default, float yaw = 0, float bevel = 0)
    {
        if (bevel <= 0)
        {
            return m.Taper(color, size, (size.X, size.Z), at, yaw);
        }

        var cut = MathF.Min(bevel, MathF.Min(size.Y, MathF.Min(size.X, size.Z) / 2) * 0.95f);
        var (x, z, shoulder) = (size.X / 2, size.Z / 2, size.Y - cut);
        var placed = m.At(at, yaw);
        var top = Rectangle(x - cut, size.Y, z - cut);
        var (low, high) = (Octagon(x, 0, z, cut), Octagon(x, shoulder, z, cut));
        placed.Face(color, top).Face(color, [.. low.Reverse()]);
        Sides(placed, color, low, high);
        Sides(placed, color, high, [top[0], top[1], top[1], top[2], top[2], top[3], top[3], top[0]]);
        return m;
    }

    /// <summary>A box whose top has another width and depth than its base.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder m, Color color, Xyz size, (float X, float Z) top, Xyz at = default, float yaw = 0)
    {
        var (low, high) = (Rectangle(size.X / 2, 0, size.Z / 2), Rectangle(top.X / 2, size.Y, top.Z / 2));
        Sides(m.At(at, yaw).Face(color, high).Face(color, low[3], low[2], low[1], low[0]), color, low, high);
        return m;
    }

    /// <summary>A gabled roof with its ridge along X.</summary>
    public static MeshBuilder Roof(this MeshBuilder m, Color color, Xyz size, Xyz at = default, float yaw = 0) =>
        m.Taper(color, size, (size.X, 0), at, yaw);

    /// <summary>An outline seen from above, pulled up to <paramref name="height"/>.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder m, Color color, ReadOnlySpan<(float X, float Z)> outline, float height, Xyz at = default)
    {
        var placed = m.At(at);
        placed.Polygon(color, outline, (0, height, 0)).Stretched((1, -1, 1)).Polygon(color, outline);
        Vector3[] low = [.. new Outline(outline).Corners.Select(corner => new Vector3(corner.X, 0, corner.Y)).Reverse()];
        Sides(placed, color, low, [.. low.Select(corner => corner with { Y = height })]);
        return m;
    }

    /// <summary>An outline seen from the side, pulled out to <paramref name="width"/> along X: a car or a sofa.</summary>
    public static MeshBuilder Profile(
        this MeshBuilder m, Color color, ReadOnlySpan<(float Z, float Y)> outline, float width, Xyz at = default)
    {
        m.At(at, yaw: -90).At((0, 0, width / 2), pitch: -90).Extrude(color, outline, width);
        return m;
    }

    private static Vector3[] Rectangle(float x, float y, float z) =>
        [new(-x, y, z), new(x, y, z), new(x, y, -z), new(-x, y, -z)];

    private static Vector3[] Octagon(float x, float y, float z, float cut) =>
    [
        new(cut - x, y, z), new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z),
        new(x - cut, y, -z), new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut),
    ];

    private static void Sides(MeshBuilder m, Color color, Vector3[] low, Vector3[] high)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            m.Face(color, low[i], low[next], high[next], high[i]);
        }
    }
}
