namespace Vesk.Engine.Graphics;

/// <summary>An axis-aligned box between two corners.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and so is the start of a union.</summary>
    public static Box3 Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public static Box3 Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box3 Including(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one after it has been moved, turned and scaled.</summary>
    public Box3 Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        var extent = (Vector4.Abs(matrix.X) * size.X) + (Vector4.Abs(matrix.Y) * size.Y) + (Vector4.Abs(matrix.Z) * size.Z);
        return Around(Vector3.Transform(Center, matrix), extent.AsVector3());
    }
}
