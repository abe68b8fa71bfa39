using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Initialization;

namespace Game.CameraControl;

/// <summary>Sets the view that the game opens with, and how far the player can zoom.</summary>
public sealed class CameraStartPosition(Camera camera, PanZoomController touchCamera) : Component, IInitiation
{
    public Vector3 Position { get; init; } = new(-85, 100, -65);

    public (float Start, float Min, float Max) CameraSize { get; init; } = (50, 30, 65);

    public void Init()
    {
        (camera.Size, touchCamera.MinZoom, touchCamera.MaxZoom) = CameraSize;
        camera.Transform.Position = Position;
    }
}
