namespace Vesk.Engine.Navigation;

/// <summary>Geometry on the ground plane, where a world point is (X, Z).</summary>
internal static class Flat
{
    public static Vector2 Ground(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    public static Vector2 Left(this Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 UnitOrZero(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : default;

    /// <summary>Positive when <paramref name="point"/> lies to the left of the line from one point to the other.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Dot((to - from).Left(), point - from);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1));
}
