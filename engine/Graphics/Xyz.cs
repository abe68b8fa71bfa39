namespace Vesk.Engine.Graphics;

/// <summary>A point or a size that can be written as <c>(1, 0.8f, 0.6f)</c>, which keeps models short.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) value) => new(value.X, value.Y, value.Z);

    public static implicit operator Xyz(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(Xyz value) => new(value.X, value.Y, value.Z);
}
