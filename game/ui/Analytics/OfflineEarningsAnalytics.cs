/*
 * Listens to the window's reward event while enabled and tracks one analytics event when the
 * multiplier is 1. A reward with another multiplier, such as 2, is passed over and leaves no trace
 * here.
 */
using Game.UI.Windows.Offline;
using Vesk.Analytics;
using Vesk.Engine;

namespace Game.Analytics;

/// <summary>Names the offline earnings that were taken without an advertisement or gems.</summary>
public sealed class OfflineEarningsAnalytics(OfflineEarningsWindow offlineEarningsWindow) : Component
{
    private const string Event = "free_offline_earnings";

    protected override void OnEnabled() => offlineEarningsWindow.GotReward += OnGotReward;

    protected override void OnDisabled() => offlineEarningsWindow.GotReward -= OnGotReward;

    private static void OnGotReward(int multiplier)
    {
        if (multiplier == 1)
        {
            AnalyticsService.Track(Event);
        }
    }
}
