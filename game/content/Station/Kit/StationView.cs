using Game.CameraControl;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>The angle from which the station is seen. The camera stands on the ground, at the spot that it looks at.</summary>
public static class StationView
{
    public const float Pitch = 42;
    public const float Yaw = 215;

    /// <summary>A bottom sheet leaves a strip free whose middle is this share of the camera's size above the screen's.</summary>
    private const float AboveSheet = 0.43f;

    public static Quaternion Rotation => Camera.Looking(Pitch, Yaw);

    /// <summary>
    /// A camera point that shows <paramref name="subject"/> above a bottom sheet. The parent must not be turned.
    /// </summary>
    public static CameraTargetPoint AddFocus(this SceneObject parent, Spot subject, int size)
    {
        var back = AboveSheet * size / MathF.Sin(float.DegreesToRadians(Pitch));
        return parent.Put((subject with { Yaw = Yaw }).Step(-back), new CameraTargetPoint(size));
    }
}
