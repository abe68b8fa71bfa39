/*
 * Passes each call to its effects in turn without waiting for one to finish, so effects that take
 * time overlap.
 */
namespace Vesk.Animations.Common;

/// <summary>Starts and stops several effects, in order.</summary>
public sealed class GroupAnimation(params AnimationBehaviour[] collection) : AnimationBehaviour
{
    public override void StartAnimation() => Array.ForEach(collection, animation => animation.StartAnimation());

    public override void StopAnimation() => Array.ForEach(collection, animation => animation.StopAnimation());
}
