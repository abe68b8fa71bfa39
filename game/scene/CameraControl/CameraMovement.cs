using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweens;

namespace Game.CameraControl;

/// <summary>Takes the camera from the player to look at something, and brings it back to the one view it remembers.</summary>
public sealed class CameraMovement(Camera camera, PanZoomController touchCamera) : Component
{
    private const float MoveToTargetTime = 0.5f;

    private float _rememberCameraSize;
    private Vector3 _rememberCameraPosition;
    private Sequence? _sequence;
    private float _cameraPositionY;
    private bool _isBlock;

    public void MoveToTarget(CameraTargetPoint targetPoint, bool rememberPosition)
    {
        if (rememberPosition)
        {
            RememberCurrentPosition();
        }

        ChangeSequence(targetPoint.Size, targetPoint.Position with { Y = _cameraPositionY });
    }

    /// <summary>Also takes the camera from the player, until a return has completed.</summary>
    public void RememberCurrentPosition()
    {
        if (!_isBlock)
        {
            touchCamera.Enabled = false;
            RerememberPosition();
        }
    }

    public void ReturnToRememberedPosition()
    {
        if (!_isBlock)
        {
            ChangeSequence(_rememberCameraSize, _rememberCameraPosition).Then(() => touchCamera.Enabled = true);
        }
    }

    /// <summary>Makes this the view to return to, even while blocked.</summary>
    public void RerememberPosition() => (_rememberCameraSize, _rememberCameraPosition) = (camera.Size, camera.Transform.Position);

    /// <summary>While blocked, remembering and returning are ignored, so one window can lead to another.</summary>
    public void SetBlock(bool isBlock) => _isBlock = isBlock;

    public Sequence ChangeSequence(float targetSize, Vector3 targetPosition)
    {
        _sequence?.Kill();
        return _sequence = new Sequence(this)
            .Add(camera.SizeTo(targetSize, MoveToTargetTime))
            .With(camera.Transform.MoveTo(targetPosition, MoveToTargetTime));
    }

    protected override void OnCreated() => _cameraPositionY = camera.Transform.Position.Y;
}
