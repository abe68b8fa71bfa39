using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>Waits for a click on a button.</summary>
public sealed class ClickButtonPart(Button button, Hand hand, bool isStayInParent = true)
    : PointAtButtonPart(hand, isStayInParent)
{
    protected override Button TargetButton => button;
}
