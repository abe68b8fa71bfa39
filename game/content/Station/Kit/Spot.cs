using Vesk.Engine;

namespace Game.Content.Station;

/// <summary>A place on the floor and a heading, written <c>(2, -3)</c> or <c>(2, -3, Facing.East)</c>.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = Facing.South)
{
    public Vector3 Position => new(X, 0, Z);

    public static implicit operator Spot((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) at) => new(at.X, at.Z, at.Yaw);

    /// <summary>The spot so far ahead of this one and to its left, with the same heading.</summary>
    public Spot Step(float ahead, float left = 0)
    {
        var moved = Position + Vector3.Transform(new Vector3(left, 0, ahead), Transform.Yaw(Yaw));
        return new Spot(moved.X, moved.Z, Yaw);
    }
}

/// <summary>Headings in degrees. The street lies south (+Z) and the tracks north; the camera sees south and east faces.</summary>
public static class Facing
{
    public const float South = 0;
    public const float East = 90;
    public const float North = 180;
    public const float West = 270;
}

/// <summary>Puts scene objects on spots.</summary>
public static class SpotPlacement
{
    public static SceneObject AddAt(this SceneObject parent, Spot spot, params ReadOnlySpan<Component> components)
    {
        var child = parent.AddChild(components is [var first, ..] ? first.GetType().Name : "Spot", components);
        (child.Transform.LocalPosition, child.Transform.LocalRotation) = (spot.Position, Transform.Yaw(spot.Yaw));
        return child;
    }

    /// <summary>Gives <paramref name="component"/> an object of its own on the spot, and hands it back.</summary>
    public static T Put<T>(this SceneObject parent, Spot spot, T component)
        where T : Component
    {
        parent.AddAt(spot, component);
        return component;
    }

    public static Transform Point(this SceneObject parent, Spot spot) => parent.AddAt(spot).Transform;
}
