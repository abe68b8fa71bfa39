namespace Vesk.Engine.UI;

/// <summary>The radii of a rectangle's corners. A single number stands for all four.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the rectangle allows: a pill or a disc.</summary>
    public static Corners Round => 10_000;

    public static implicit operator Corners(float all) => new(all, all, all, all);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);
}
