/*
 * Passes a start only to the first effect given and a stop only to the second.
 */
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>Starts one effect and stops another.</summary>
public sealed class StartStopAnimation(IStartAnimation startAnimation, IStopAnimation stopAnimation) : AnimationBehaviour
{
    public override void StartAnimation() => startAnimation.StartAnimation();

    public override void StopAnimation() => stopAnimation.StopAnimation();
}
