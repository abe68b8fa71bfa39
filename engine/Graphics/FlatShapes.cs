namespace Vesk.Engine.Graphics;

/// <summary>Shapes without thickness, seen from one side. Lift one a centimetre off whatever it lies on.</summary>
public static class FlatShapes
{
    /// <summary>A level rectangle with its middle on <paramref name="at"/>.</summary>
    public static MeshBuilder Floor(this MeshBuilder m, Color color, (float X, float Z) size, Xyz at = default, float yaw = 0)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        m.At(at, yaw).Face(color, new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z));
        return m;
    }

    /// <summary>A level piece of any outline.</summary>
    public static MeshBuilder Polygon(this MeshBuilder m, Color color, ReadOnlySpan<(float X, float Z)> outline, Xyz at = default)
    {
        var placed = m.At(at);
        foreach (var (a, b, c) in new Outline(outline).Triangles())
        {
            placed.Face(color, new(c.X, 0, c.Y), new(b.X, 0, b.Y), new(a.X, 0, a.Y));
        }

        return m;
    }

    /// <summary>A level circle.</summary>
    public static MeshBuilder Disc(this MeshBuilder m, Color color, float radius, Xyz at = default, int sides = 12) =>
        m.Lathe(color, [(radius, 0), (0, 0)], at, sides);

    /// <summary>An upright rectangle facing +Z with the middle of its lower edge on <paramref name="at"/>.</summary>
    public static MeshBuilder Panel(this MeshBuilder m, Color color, (float X, float Y) size, Xyz at = default, float yaw = 0)
    {
        var (x, y) = (size.X / 2, size.Y);
        m.At(at, yaw).Face(color, new(-x, 0, 0), new(x, 0, 0), new(x, y, 0), new(-x, y, 0));
        return m;
    }

    /// <summary>An upright piece of any outline, facing +Z.</summary>
    public static MeshBuilder Cutout(this MeshBuilder m, Color color, ReadOnlySpan<(float X, float Y)> outline, Xyz at = default)
    {
        m.At(at, pitch: 90).Stretched((1, 1, -1)).Polygon(color, outline);
        return m;
    }

    /// <summary>An upright circle about <paramref name="center"/>, facing +Z.</summary>
    public static MeshBuilder Dial(this MeshBuilder m, Color color, float radius, Xyz center = default, int sides = 12)
    {
        m.At(center, pitch: 90).Disc(color, radius, sides: sides);
        return m;
    }
}
