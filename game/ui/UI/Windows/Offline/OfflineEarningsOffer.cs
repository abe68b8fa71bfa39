/*
 * Turns an absence into a reward and opens the window with it. Open measures the absence from the
 * last save, and OnPauseEnded is handed its length; both go on to Offer. Closed is raised at once
 * when there is nothing to show, otherwise when the window closes.
 */
using Game.Core;
using Game.Purchasing.Offers.Common;
using Game.Rewards;
using Vesk;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Offline;

/// <summary>Offers what the station earned while the game was closed or in the background.</summary>
public sealed class OfflineEarningsOffer(OfflineEarningsWindow offlineEarningsWindow)
    : OfferMaker, IThreadInitiation, IDestroyable
{
    private const int ShortestAbsenceSeconds = 60;

    public override event Action? Closed;

    private static OfflineEarnings Earnings => GameInfo.Instance.OfflineEarnings;

    public void Init() => PauseGame.Instance.PauseEnded += OnPauseEnded;

    public void Destroy() => PauseGame.Instance.PauseEnded -= OnPauseEnded;

    public override bool TryMakeOffer() => !Earnings.IsReceived;

    public override void Open()
    {
        Earnings.Receive();
        var saved = GameInfo.Instance.SystemInfo.DateSaved;
        // Without a saved time the absence counts as 0 seconds, which Offer turns down as too
        // short.
        Offer(saved == 0 ? 0 : TimeSpan.FromTicks(FileTime.Now - saved).TotalSeconds);
    }

    private void OnPauseEnded(double secondsAway) => Offer(secondsAway);

    private void Offer(double secondsAway)
    {
        if (offlineEarningsWindow.State != StateWindow.Close)
        {
            return;
        }

        // Time beyond the cap earns nothing: with a cap of 2 hours, 3 hours away count as 7200
        // seconds, or 120 world hours at a multiplier of 1. The cast drops fractions, so 59.9
        // seconds are still too few.
        var seconds = (int)Math.Min(secondsAway, Earnings.TimeHours * 3600);
        if (seconds < ShortestAbsenceSeconds || !GameInfo.Instance.TutorialInfo.IsTutorialCompleted)
        {
            Closed?.Invoke();
            return;
        }

        // A real minute is a world hour, which is what the calculators count in.
        var worldHours = Earnings.Multiplier * seconds / 60f;
        var accrual = RewardAccrual.Instance;
        var reward = new OfflineReward(
            accrual.MoneyProfitCalculator.Calculate(worldHours), accrual.TechPointsProfitCalculator.Calculate(worldHours));
        offlineEarningsWindow.Closed += OnWindowClosed;
        offlineEarningsWindow.Open(seconds / 60.0, reward);
    }

    private void OnWindowClosed(Window window)
    {
        window.Closed -= OnWindowClosed;
        Closed?.Invoke();
    }
}
