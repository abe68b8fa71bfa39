/*
 * Ties the income bonus to its window: each report from the advertisement button calls Activate,
 * and the bonus's timer feeds both the countdown and the switch for whether the bonus is running.
 */
using Game.Purchasing.Bonuses;
using Vesk.Ads.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows;

/// <summary>Adds time to the double income for every advertisement, and stays open for the next.</summary>
public sealed class TemporaryMoneyBonusWindow(
    Localized bonusDisplay, TimerDisplay timerDisplay, Switch activelySwitch, AdsWatching adsWatching) : Window, IThreadInitiation
{
    private static TemporaryMoneyBonus Bonus => Purchases.Instance.AdsBonuses.TemporaryMoneyBonus;

    public void Init()
    {
        // Dividing by 60.0 rather than 60 keeps fractions until the text is formatted: 7200 gives
        // 120, and 90 gives 1.5.
        bonusDisplay.SetValue((TemporaryMoneyBonus.BonusTime / 60.0).ToScnString(0));
        timerDisplay.Init(Bonus.Timer);
    }

    protected override void OnEnabled()
    {
        UntilDisabled(Bonus.Timer.FollowActivity(activelySwitch.SetState));
        UntilDisabled(adsWatching.Hear(_ => Bonus.Activate()));
    }
}
