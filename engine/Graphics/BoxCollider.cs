namespace Vesk.Engine.Graphics;

/// <summary>A box that rays can hit. It moves, turns and scales with its object.</summary>
public sealed class BoxCollider(Box3 box) : Component
{
    /// <summary>A box standing with the middle of its base on <paramref name="at"/>.</summary>
    public BoxCollider(Xyz size, Xyz at = default)
        : this(Box3.Around(at + new Vector3(0, size.Y / 2, 0), size))
    {
    }

    public Box3 Box => box;

    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enter <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? enter : null;
    }

    protected override void OnEnabled() => Stage.Current.Colliders.Add(this);

    protected override void OnDisabled() => Stage.Current.Colliders.Remove(this);
}
