using Game.Core;
using Game.Tutorial.Common;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>Shows a panel with a bobbing hand of its own and waits for a tap on its button.</summary>
public sealed class ClickOnAreaPart(SceneObject panel, Button button, LayoutRect hand) : PartTutorial
{
    public override void Init(GameInfo gameInfo) => button.Clicked += FinishTutorial;

    public override void StartTutorial()
    {
        panel.SetActive(true);
        hand.SwayBy(new Vector2(0, -50), secondsEachWay: 0.4f);
    }

    public override void FinishTutorial()
    {
        button.Clicked -= FinishTutorial;
        hand.KillTweens();
        panel.SetActive(false);
        base.FinishTutorial();
    }
}
