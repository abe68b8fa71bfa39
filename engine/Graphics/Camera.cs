using Vesk.Engine.Tweens;

namespace Vesk.Engine.Graphics;

/// <summary>
/// An orthographic view along the object's forward axis. It sees behind itself as well as ahead, so it may simply
/// stand on the ground at the spot that it looks at.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>How far the camera sees ahead and behind, in metres.</summary>
    public const float Reach = 500;

    public static Camera? Main => Stage.Current.Camera;

    /// <summary>Half the height of the view, in metres.</summary>
    public float Size { get; set; } = 10;

    public Color Background { get; set; } = Color.Hex(0x8FCB6B);

    public float PixelsPerMetre => App.Screen.Size.Y / (2 * Size);

    /// <summary>From the world to metres right of, above and in front of the middle of the view.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookTo(Transform.Position, Transform.Forward, Up);

    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Transform.Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Transform.Rotation);

    /// <summary>Looks down by <paramref name="pitch"/> degrees; a yaw of 0 looks along +Z, 90 along +X.</summary>
    public static Quaternion Looking(float pitch, float yaw) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);

    /// <summary>Pixels from the screen's top left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var offset = point - Transform.Position;
        return (App.Screen.Size / 2) + (new Vector2(Vector3.Dot(offset, Right), -Vector3.Dot(offset, Up)) * PixelsPerMetre);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var offset = (pixel - (App.Screen.Size / 2)) / PixelsPerMetre;
        var forward = Transform.Forward;
        return new Ray(Transform.Position + (Right * offset.X) - (Up * offset.Y) - (forward * Reach), forward);
    }

    /// <summary>The point at height 0 that is seen at <paramref name="pixel"/>.</summary>
    public Vector3 GroundAt(Vector2 pixel) => ScreenRay(pixel).AtHeight(0);

    public Tween SizeTo(float size, float seconds) => Tween.To(this, () => Size, value => Size = value, size, seconds);

    protected override void OnEnabled() => Stage.Current.Cameras.Add(this);

    protected override void OnDisabled() => Stage.Current.Cameras.Remove(this);
}
