using Game.Tutorial.Common;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>The body of the steps that point at a button and wait for its click.</summary>
public abstract class PointAtButtonPart(Hand hand, bool isStayInParent) : PartTutorial
{
    protected abstract Button TargetButton { get; }

    public override void StartTutorial()
    {
        hand.PointAt(TargetButton.Object);
        hand.PlayAnimation();
        if (isStayInParent)
        {
            hand.StayParent();
        }

        TargetButton.Clicked += Click;
    }

    private void Click()
    {
        TargetButton.Clicked -= Click;
        hand.ReturnToParent();
        FinishTutorial();
    }
}
