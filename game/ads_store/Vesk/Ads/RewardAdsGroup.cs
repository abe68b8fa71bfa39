/*
 * Finds a rewarded advertisement among the networks, or waits for one behind the loading overlay.
 * TryLoadingRewardAds shows at once if a network is ready; otherwise it asks the networks to retry
 * and starts WaitAndShow, which looks again each second. Closing the overlay leads to StopWaiting
 * through its Closed event, and _wait holds the one routine that may be running.
 */
using Vesk.Ads.Networks;
using Vesk.Ads.UI;
using Vesk.Engine;

namespace Vesk.Ads;

/// <summary>Shows a rewarded advertisement through the first network that has one, waiting a while if none has.</summary>
public sealed class RewardAdsGroup(AdsNetworks adsNetworks, LoadingAds loadingAds) : Component
{
    private const int PatienceSeconds = 10;

    private bool _isInitialized;
    private Routine? _wait;

    public void Init(bool isTestMode) => _isInitialized = true;

    public bool IsReadyRewardAds() => _isInitialized && adsNetworks.Any(network => network.IsReadyRewardAds());

    public void ShowRewardAds(Action callback)
    {
        foreach (var network in adsNetworks)
        {
            // The networks are tried in order until one returns true. If none does, the callback
            // is dropped without a word.
            if (network.ShowRewardAds(callback))
            {
                return;
            }
        }
    }

    /// <summary><paramref name="callback"/> is called only if an advertisement turns up and is watched to its end.</summary>
    public void TryLoadingRewardAds(Action callback)
    {
        if (IsReadyRewardAds())
        {
            ShowRewardAds(callback);
            return;
        }

        foreach (var network in adsNetworks)
        {
            network.RetryRewardAds();
        }

        // Ends an earlier wait first, so that two routines never hold a callback each and show two
        // advertisements.
        StopWaiting();
        _wait = StartRoutine(WaitAndShow(callback));
    }

    private IEnumerable<Wait> WaitAndShow(Action callback)
    {
        loadingAds.Closed += StopWaiting;
        loadingAds.Open();
        for (var second = 0; second < PatienceSeconds; second++)
        {
            yield return Wait.Seconds(1);
            // The check follows the pause, so the first comes after one second and the last after
            // ten.
            if (IsReadyRewardAds())
            {
                ShowRewardAds(callback);
                break;
            }
        }

        loadingAds.Close();
    }

    private void StopWaiting()
    {
        // Removing a handler that is not subscribed does nothing, so this may be called with no
        // wait running.
        loadingAds.Closed -= StopWaiting;
        _wait?.Stop();
        _wait = null;
    }
}
