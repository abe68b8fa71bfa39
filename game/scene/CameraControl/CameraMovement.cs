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
    private Sequence? _return;
    private float _cameraPositionY;

    public bool IsBlocked { get; private set; }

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
        if (IsBlocked)
        {
            return;
        }

        // Half-way home is no view of the player's choosing: the one it is flying to stays remembered.
        touchCamera.Enabled = false;
        if (_return is not { IsPlaying: true })
        {
            RerememberPosition();
        }
    }

    public void ReturnToRememberedPosition()
    {
        if (!IsBlocked)
        {
            _return = ChangeSequence(_rememberCameraSize, _rememberCameraPosition);
            _return.Then(() => touchCamera.Enabled = true);
        }
    }

    /// <summary>Makes this the view to return to, even while blocked.</summary>
    public void RerememberPosition() => (_rememberCameraSize, _rememberCameraPosition) = (camera.Size, camera.Transform.Position);

    /// <summary>While blocked, remembering and returning are ignored, so one window can lead to another.</summary>
    public void SetBlock(bool isBlock) => IsBlocked = isBlock;

    public Sequence ChangeSequence(float targetSize, Vector3 targetPosition)
    {
        _sequence?.Kill();
        return _sequence = new Sequence(this)
            .Add(camera.SizeTo(targetSize, MoveToTargetTime))
            .With(camera.Transform.MoveTo(targetPosition, MoveToTargetTime));
    }

    protected override void OnCreated() => _cameraPositionY = camera.Transform.Position.Y;
}
