/*
 * Offers immutable rectangle arithmetic that never reorders corners, so a box can come out
 * inverted, and IsEmpty is how callers detect that.
 */
namespace Vesk.Engine;

/// <summary>An axis-aligned rectangle between two corners.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box2 Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Edges count as inside, so a box of zero size contains its one point although IsEmpty is
    /// true.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Holds(Box2 other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Boxes spanning 0 to 2 and 3 to 5 give Min 3 and Max 2, which is empty.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box2 Union(Box2 other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box2 Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright box around this one's corners once <paramref name="matrix"/> has moved them.</summary>
    public Box2 Through(Matrix3x2 matrix)
    {
        // Each side's extent adds up without regard to sign: a quarter turn makes a 4 by 2 box 2
        // by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
