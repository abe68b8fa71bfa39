using Game.CameraControl;
using Game.Tutorial.Common;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweens;

namespace Game.Tutorial.Parts;

/// <summary>Flies the camera to a point, at its own height, and waits until it is there.</summary>
public sealed class CameraMovementPart(Camera camera, CameraTargetPoint targetPoint) : PartTutorial
{
    private const float Seconds = 0.5f;

    public override void StartTutorial() => new Sequence(this)
        .Add(camera.Transform.MoveTo(targetPoint.Position with { Y = camera.Transform.Position.Y }, Seconds))
        .With(camera.SizeTo(targetPoint.Size, Seconds))
        .Then(FinishTutorial);
}
