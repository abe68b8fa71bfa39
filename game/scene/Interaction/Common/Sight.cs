using Vesk.Engine.Graphics;

namespace Game.Interaction.Common;

/// <summary>How far apart people look from the station's camera, which sees the floor from above at a slant.</summary>
public static class Sight
{
    /// <summary>Seen nearer than this, two people look like one body: about the width of a visitor's shoulders.</summary>
    public const float OneBody = 0.6f;

    /// <summary>What a step straight away from the camera counts of one across it.</summary>
    private const float DepthShare = 0.5f;

    /// <summary>The floor's direction away from <paramref name="camera"/>, or nothing where there is no camera.</summary>
    public static Vector2 Depth(Camera? camera)
    {
        if (camera is null)
        {
            return Vector2.Zero;
        }

        var forward = Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation);
        var floor = new Vector2(forward.X, forward.Z);
        return floor == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(floor);
    }

    /// <summary>
    /// How far apart two spots on the floor look, squared. One body hides most of another that stands straight behind
    /// it, so a step away from the camera counts half of a step across.
    /// </summary>
    public static float ApartSquared(Vector3 one, Vector3 other, Vector2 depth)
    {
        var apart = new Vector2(other.X - one.X, other.Z - one.Z);
        var along = Vector2.Dot(apart, depth);
        return apart.LengthSquared() - (along * along * (1 - (DepthShare * DepthShare)));
    }
}
