/*
 * Each payout writes its amount to the text at once, waits out the delay and then shows the panel.
 * HideLater goes to Show as its callback and starts the second wait, which ends in Hide. Payouts
 * are heard only while the component is enabled.
 */
using Game.Acruals;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.UI.Movable;

namespace Game.UI.Display;

/// <summary>Slides a panel in with the amount, <paramref name="delay"/> seconds after each hourly payout.</summary>
public sealed class ProfitAccrualDisplay(
    ProfitAccrual profitAccrual, MovableSideUIAxisX movableSide, FormattedLocalizedTmp rewardDisplay, float delay = 0) : Component
{
    private const float SecondsShown = 5;

    protected override void OnEnabled() => profitAccrual.Accrued += OnAccrued;

    protected override void OnFirstFrame() => movableSide.SetActive(false);

    protected override void OnDisabled() => profitAccrual.Accrued -= OnAccrued;

    private static IEnumerable<Wait> After(float seconds, Action work)
    {
        // The routine pauses here, so the work runs only once the seconds have passed.
        yield return Wait.Seconds(seconds);
        work();
    }

    private void OnAccrued(double value)
    {
        rewardDisplay.SetValue(value.ToScnString(0));
        StartRoutine(After(delay, () => movableSide.Show(HideLater)));
    }

    private void HideLater() => StartRoutine(After(SecondsShown, () => movableSide.Hide()));
}
