using Vesk.Animations.Common;
using Vesk.Engine;
using Vesk.Engine.Tweens;

namespace Vesk.Animations;

/// <summary>Scales something to a set size when it wakes and whenever it is started. Stopping leaves it as it is.</summary>
public sealed class ZoomAnimation(Transform target, Vector3 targetZoom, float time) : AnimationBehaviour
{
    public override void StartAnimation() => target.ScaleTo(targetZoom, time);

    public override void StopAnimation() { }

    protected override void OnCreated() => StartAnimation();

    protected override void OnDisabled() => target.KillTweens();
}
