using Vesk.Engine;

namespace Vesk.Animations.Common;

/// <summary>An effect on a scene object.</summary>
public abstract class AnimationBehaviour : Component, IAnimation
{
    public abstract void StartAnimation();

    public abstract void StopAnimation();
}
