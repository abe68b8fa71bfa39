using Vesk.Engine;

namespace Game.Tutorial.Guided;

/// <summary>
/// While enabled, lets the player press only what the hand points at or, failing that, what is below this object.
/// </summary>
public sealed class PressGate(Hand hand) : Component
{
    protected override void OnEnabled()
    {
        Admit(hand.Target);
        hand.TargetChanged += Admit;
    }

    protected override void OnDisabled()
    {
        hand.TargetChanged -= Admit;
        App.Interface.OnlyPressable = null;
    }

    private void Admit(SceneObject? target) => App.Interface.OnlyPressable = target ?? Object;
}
