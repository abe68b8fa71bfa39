/*
 * Joins the reward and banner parts of one provider into a network. Init only starts the provider;
 * its later answer is posted to the main thread, where both parts are set up. Until then reward
 * requests are refused and retries ignored.
 */
using Vesk.Ads.Provider;
using Vesk.Engine;

namespace Vesk.Ads.Networks.MediationNetwork;

/// <summary>The network that drives an <see cref="IAdProvider"/>.</summary>
public sealed class MediationNetwork(IAdProvider provider, RewardMediationAds rewardAds, BannerAds banner, string appKey)
    : AdsNetwork, IInitializationListener
{
    private bool _isInitialized;

    public override BannerAds Banner => banner;

    /// <summary>Kept from the start, because the provider's threads know nothing of the run.</summary>
    private MainThread? MainThread { get; set; }

    public override void Init(bool isTestMode)
    {
        // Set before Initialize, so that even a callback raised inside that call finds it.
        MainThread = App.MainThread;
        provider.Initialize(appKey, AdTypes.RewardedVideo | AdTypes.BottomBanner, this);
        provider.SetTesting(isTestMode);
    }

    public override bool IsReadyRewardAds() => _isInitialized && rewardAds.IsReadyAds();

    public override bool ShowRewardAds(Action callback) => _isInitialized && rewardAds.Show(callback);

    public override void RetryRewardAds()
    {
        if (_isInitialized)
        {
            rewardAds.FetchAfterError();
        }
    }

    void IInitializationListener.OnInitialized(IReadOnlyList<string> errors) => MainThread?.Post(() =>
    {
        // The flag and both Init calls share one posted action, so other work on the main thread
        // sees all of it done or none.
        _isInitialized = true;
        rewardAds.Init();
        banner.Init(false);
    });
}
