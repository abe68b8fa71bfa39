using Game.Core;
using Game.Tutorial.Common;
using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// Shows a panel with a bobbing hand of its own and waits for a tap on its button. A press elsewhere, or the back key,
/// makes the panel and its hand pulse once.
/// </summary>
public sealed class ClickOnAreaPart(SceneObject panel, Button button, LayoutRect hand) : PartTutorial
{
    private const float PulseScale = 1.15f;

    private const float PulseSeconds = 0.15f;

    public override void Init(GameInfo gameInfo) => button.Clicked += FinishTutorial;

    public override void StartTutorial()
    {
        panel.SetActive(true);
        hand.SwayBy(new Vector2(0, -50), secondsEachWay: 0.4f);
        App.Interface.PressRefused += Pulse;
    }

    public override void FinishTutorial()
    {
        button.Clicked -= FinishTutorial;
        App.Interface.PressRefused -= Pulse;
        hand.KillTweens();
        panel.Transform.KillTweens();
        panel.Transform.LocalScale = Vector3.One;
        panel.SetActive(false);
        base.FinishTutorial();
    }

    protected override void OnDisabled() => App.Interface.PressRefused -= Pulse;

    private void Pulse()
    {
        panel.Transform.KillTweens();
        panel.Transform.LocalScale = Vector3.One;
        panel.Transform.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutQuad)
            .Then(() => panel.Transform.ScaleTo(1, PulseSeconds).Eased(Ease.InQuad));
    }
}
