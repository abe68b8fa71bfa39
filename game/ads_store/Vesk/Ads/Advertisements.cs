using Vesk.Ads.Networks;
using Vesk.Common;

namespace Vesk.Ads;

/// <summary>Starts the advertisement networks and gives the game its way to them.</summary>
public sealed class Advertisements(
    AdsNetworks adsNetworks, RewardAdsGroup rewardAdsGroup, BannerAdsGroup bannerAdsGroup, bool isTestMode = false)
    : SingletonBehaviour<Advertisements>
{
    public RewardAdsGroup RewardAds => rewardAdsGroup;

    public BannerAdsGroup BannerAds => bannerAdsGroup;

    protected override void OnAwake() => Init();

    private void Init()
    {
        adsNetworks.Init(isTestMode);
        rewardAdsGroup.Init(isTestMode);
    }
}
