/*
 * Turns the provider's banner callbacks into the events of BannerAds. Load only asks the provider
 * to show the banner; the outcome comes through the listener methods, which post to the main
 * thread before they change any state.
 */
using Vesk.Ads.Provider;
using Vesk.Engine;

namespace Vesk.Ads.Networks.MediationNetwork;

/// <summary>The provider's bottom banner.</summary>
public sealed class BannerMediationAds(IAdProvider provider) : BannerAds, IBannerListener
{
    /// <summary>Kept free whatever height the provider reports.</summary>
    private const float Height = 350;

    private MainThread? _mainThread;
    private BannerData _bannerData;

    public override void Init(bool isTestMode)
    {
        // Taken before the listener is registered, so no callback finds it null and gets lost.
        _mainThread = App.MainThread;
        provider.SetBannerAnimation(false);
        provider.SetListener(this);
    }

    public override void Load()
    {
        App.Log.Warning($"{provider.Name} Load Banner Ads");
        provider.Show(AdTypes.BottomBanner);
    }

    public override void Hide() => provider.Hide(AdTypes.BottomBanner);

    public override BannerData GetData() => _bannerData;

    void IBannerListener.OnLoaded(int height, bool isPrecache) => _mainThread?.Post(() =>
    {
        _bannerData = new BannerData(0, Height);
        App.Log.Warning($"{provider.Name} Banner Loaded    {_bannerData.Height}");
        // The size goes out before the result, so GetData is up to date when Loaded is raised.
        OnLoading(_bannerData);
        EndLoading(LoadingAdsType.Ready);
    });

    void IBannerListener.OnFailedToLoad() => _mainThread?.Post(() => EndLoading(LoadingAdsType.Error));

    protected override void OnRemoved() => provider.Destroy(AdTypes.BottomBanner);

    /// <summary>
    /// Sets the state first, because OnLoad passes LoadingAdsType on: Ready ends the search in
    /// BannerAdsGroup, and Error sends it to the next network.
    /// </summary>
    private void EndLoading(LoadingAdsType result)
    {
        (LoadingAdsType, IsActive) = (result, result == LoadingAdsType.Ready);
        OnLoad();
    }
}
