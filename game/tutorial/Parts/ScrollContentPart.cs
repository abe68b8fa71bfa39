using Game.Tutorial.Common;
using Vesk.Engine.UI;

namespace Game.Tutorial.Parts;

/// <summary>Scrolls a list's content to a height and waits until it is there.</summary>
public sealed class ScrollContentPart(LayoutRect content, float targetPosition, float timeAction) : PartTutorial
{
    public override void StartTutorial() => content.AnchorYTo(targetPosition, timeAction).Then(FinishTutorial);
}
