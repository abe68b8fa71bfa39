using Vesk.Ads.UI;
using Vesk.Engine;

namespace Vesk.Analytics;

/// <summary>Names each reward taken with an advertisement, or in place of one.</summary>
public sealed class AdsAnalytics(AdsWatching adsWatching, string nameEvent) : Component
{
    protected override void OnEnabled() =>
        UntilDisabled(adsWatching.Hear(wasShown => AnalyticsService.Track((wasShown ? "ads_" : "free_ads_") + nameEvent)));
}
