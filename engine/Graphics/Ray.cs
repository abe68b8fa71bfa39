namespace Vesk.Engine.Graphics;

/// <summary>A half-line through the scene; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the line crosses the level plane at <paramref name="height"/>; a level ray gives its origin.</summary>
    public Vector3 AtHeight(float height) => Direction.Y == 0 ? Origin : At((height - Origin.Y) / Direction.Y);

    /// <summary>Every running collider on the ray, in no particular order.</summary>
    public List<RayHit> CastAll()
    {
        var hits = new List<RayHit>();
        foreach (var collider in Stage.Current.Colliders)
        {
            if (collider.DistanceAlong(this) is { } distance)
            {
                hits.Add(new RayHit(collider, distance));
            }
        }

        return hits;
    }

    /// <summary>The <typeparamref name="T"/> beside the nearest collider that has one; other colliders hide nothing.</summary>
    /// <remarks>A loop of its own, as the pointer asks at every move; of equally near ones, the first added wins.</remarks>
    public T? Nearest<T>()
        where T : class
    {
        var (nearest, distance) = (default(T), float.PositiveInfinity);
        foreach (var collider in Stage.Current.Colliders)
        {
            if (collider.DistanceAlong(this) is { } along && along < distance && collider.Object.Get<T>() is { } found)
            {
                (nearest, distance) = (found, along);
            }
        }

        return nearest;
    }
}

/// <summary>A collider on a ray, and how far along the ray it begins.</summary>
public readonly record struct RayHit(BoxCollider Collider, float Distance);
