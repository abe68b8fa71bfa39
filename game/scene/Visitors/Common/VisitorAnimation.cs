/*
 * Turns a walk's Moved and Stopped events into one animator flag; a walk ordered on arrival sets
 * it false and true within one frame.
 */
using Vesk.Engine;
using Vesk.Engine.Motion;

namespace Game.Visitors.Common;

/// <summary>Tells a visitor's animator whether it is walking.</summary>
public sealed class VisitorAnimation(VisitorMovement movement, Animator animator) : Component
{
    public const string IsWalk = "IsWalk";

    protected override void OnCreated()
    {
        movement.Moved += _ => animator.SetBool(IsWalk, true);
        movement.Stopped += _ => animator.SetBool(IsWalk, false);
    }
}
