using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Game.Purchasing.UI.Display;

/// <summary>Shows in the HUD whether the double income runs, and for how long.</summary>
public sealed class TemporaryMoneyBonusDisplay(Switch activeSwitch, TimerDisplay timerDisplay) : Component, IInitiation
{
    public void Init() => timerDisplay.Init(Purchases.Instance.AdsBonuses.TemporaryMoneyBonus.Timer);

    protected override void OnEnabled() => UntilDisabled(timerDisplay.Timer.FollowActivity(activeSwitch.SetState));
}
