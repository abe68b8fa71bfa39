using Game.CameraControl;

namespace Game.Tutorial.Parts;

/// <summary>Makes the present view the one that the camera returns to.</summary>
public sealed class CameraRememberPart(CameraMovement cameraMovement) : ImmediatePart
{
    protected override void Apply() => cameraMovement.RerememberPosition();
}
