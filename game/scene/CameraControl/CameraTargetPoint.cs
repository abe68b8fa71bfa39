using Vesk.Engine;

namespace Game.CameraControl;

/// <summary>A spot for the camera to look at, and how close.</summary>
public sealed class CameraTargetPoint(int size = 5) : Component
{
    public Vector3 Position => Transform.Position;

    public int Size => size;
}
