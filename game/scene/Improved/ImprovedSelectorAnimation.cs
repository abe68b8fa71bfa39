using Vesk.Animations.Common;
using Vesk.Engine;

namespace Game.Improved;

/// <summary>Plays an animation while a place is selected.</summary>
public sealed class ImprovedSelectorAnimation(ImprovedPlaceSelector selector, AnimationBehaviour contentAnimation) : Component
{
    protected override void OnEnabled() =>
        UntilDisabled(selector.Hear(contentAnimation.StartAnimation, contentAnimation.StopAnimation));
}
