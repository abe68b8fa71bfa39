/*
 * Takes rewarded videos through a cycle: Init fetches the first, Show plays it if the provider is
 * ready, and a closed or failed showing fetches the next. Automatic fetching is off, so the
 * fetches are started here. A failed fetch is not repeated by itself but waits for
 * FetchAfterError.
 */
using Vesk.Ads.Provider;
using Vesk.Engine;

namespace Vesk.Ads.Networks.MediationNetwork;

/// <summary>Keeps a rewarded video fetched, and brings the provider's answers to the main thread.</summary>
public sealed class RewardMediationAds(IAdProvider provider) : Component, IRewardedVideoListener
{
    private const AdTypes Video = AdTypes.RewardedVideo;

    private MainThread? _mainThread;

    /// <summary>Only says whether the last fetch failed; readiness is always asked of the provider.</summary>
    public LoadingAdsType LoadingAdsType { get; private set; }

    /// <summary>
    /// The callback of the latest Show, invoked when a video finishes and not when it is merely
    /// closed.
    /// </summary>
    private Action? OnGiveReward { get; set; }

    public void Init()
    {
        _mainThread = App.MainThread;
        provider.SetAutomaticFetching(Video, false);
        provider.SetListener(this);
        Fetch();
    }

    public bool IsReadyAds() => provider.IsLoaded(Video) && provider.CanShow(Video);

    public bool Show(Action giveReward)
    {
        OnGiveReward = giveReward;
        if (!IsReadyAds())
        {
            // Helps only a later attempt; this one still returns false.
            FetchAfterError();
            return false;
        }

        provider.Show(Video);
        return true;
    }

    void IRewardedVideoListener.OnLoaded(bool isPrecache) => _mainThread?.Post(() => LoadingAdsType = LoadingAdsType.Loading);

    void IRewardedVideoListener.OnFailedToLoad() => _mainThread?.Post(() => LoadingAdsType = LoadingAdsType.Error);

    void IRewardedVideoListener.OnShowFailed() => _mainThread?.Post(Fetch);

    void IRewardedVideoListener.OnFinished(double amount, string currency) => _mainThread?.Post(() => OnGiveReward?.Invoke());

    void IRewardedVideoListener.OnClosed(bool isFinished) => _mainThread?.Post(Fetch);

    internal void FetchAfterError()
    {
        // While a fetch is running the state is not Error, so repeated requests do not start
        // another.
        if (LoadingAdsType == LoadingAdsType.Error)
        {
            Fetch();
        }
    }

    private void Fetch()
    {
        LoadingAdsType = LoadingAdsType.Loading;
        provider.Fetch(Video);
    }
}
