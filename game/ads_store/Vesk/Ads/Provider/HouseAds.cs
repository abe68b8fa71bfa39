/*
 * Imitates an advertisement provider with timers: Fetch waits and then sets _isLoaded, and Show
 * spends that flag on a poster. OnPosterEnded reports the outcome and, while automatic fetching is
 * on, starts the next Fetch, so one video follows another unasked. The flags are changed in the
 * provider's own methods and routines, while calls to listeners go out through CallBack. The
 * listener fields are read when a callback runs, so a listener set late misses what was reported
 * before it.
 */
using Vesk.Engine;

namespace Vesk.Ads.Provider;

/// <summary>The built-in provider: its videos are our own posters. It has no banners and uses no network.</summary>
public sealed class HouseAds(PosterWindow posters) : Component, IAdProvider
{
    private const float StartSeconds = 0.3f;
    private const float LoadSeconds = 0.8f;

    private IRewardedVideoListener? _videoListener;
    private IBannerListener? _bannerListener;
    /// <summary>
    /// Starts as true, so unless it is turned off before StartSeconds have passed, the first video
    /// is ready about 0.3 + 0.8 = 1.1 seconds after Initialize.
    /// </summary>
    private bool _fetchesAutomatically = true;
    private bool _isLoaded;
    private bool _isShowing;

    public string Name => "House ads";

    public void Initialize(string appKey, AdTypes types, IInitializationListener listener) => After(StartSeconds, () =>
    {
        CallBack(() => listener.OnInitialized([]));
        FetchUnasked();
    });

    // Every poster is a test advertisement, and there is no banner to move, hide or destroy.
    public void SetTesting(bool isTesting) { }

    public void SetBannerAnimation(bool isOn) { }

    public void Hide(AdTypes type) { }

    public void Destroy(AdTypes type) { }

    public void SetAutomaticFetching(AdTypes types, bool isOn)
    {
        // The types are a mask: 136 (BottomBanner and RewardedVideo) changes the setting, and 8
        // alone leaves it as it was.
        if (types.HasFlag(AdTypes.RewardedVideo))
        {
            _fetchesAutomatically = isOn;
        }
    }

    public void SetListener(IRewardedVideoListener listener) => _videoListener = listener;

    public void SetListener(IBannerListener listener) => _bannerListener = listener;

    public void Fetch(AdTypes type) => After(LoadSeconds, () =>
    {
        if (type != AdTypes.RewardedVideo)
        {
            CallBack(() => _bannerListener?.OnFailedToLoad());
        }
        else if (!_isLoaded)
        {
            // When two fetches overlap, the first to end sets the flag and the second finds it
            // set, so OnLoaded is reported once for a loaded video.
            _isLoaded = true;
            CallBack(() => _videoListener?.OnLoaded(isPrecache: false));
        }
    });

    public bool IsLoaded(AdTypes type) => type == AdTypes.RewardedVideo && _isLoaded;

    /// <summary>
    /// A Fetch that ends while a poster is up sets _isLoaded again, so _isShowing must be checked
    /// too or a second poster would start over the first.
    /// </summary>
    public bool CanShow(AdTypes type) => IsLoaded(type) && !_isShowing;

    public void Show(AdTypes type)
    {
        if (type != AdTypes.RewardedVideo)
        {
            Fetch(type);
        }
        else if (CanShow(type))
        {
            (_isLoaded, _isShowing) = (false, true);
            // Both flags have changed by now, so a second Show during the poster gets OnShowFailed
            // instead of starting another.
            posters.Play(OnPosterEnded);
            CallBack(() => _videoListener?.OnShown());
        }
        else
        {
            CallBack(() => _videoListener?.OnShowFailed());
        }
    }

    // The host's worker is another thread on the desktop and this one without a window, where runs must repeat exactly.
    private static void CallBack(Action callback) => _ = App.MainThread.InBackground(callback);

    private void OnPosterEnded(bool isFinished)
    {
        _isShowing = false;
        // Both reports share one callback, which keeps OnFinished ahead of OnClosed. A poster
        // closed early gives only OnClosed(false).
        CallBack(() =>
        {
            if (isFinished)
            {
                _videoListener?.OnFinished(amount: 1, currency: "");
            }

            _videoListener?.OnClosed(isFinished);
        });
        FetchUnasked();
    }

    private void FetchUnasked()
    {
        if (_fetchesAutomatically)
        {
            Fetch(AdTypes.RewardedVideo);
        }
    }

    private void After(float seconds, Action work)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            work();
        }
    }
}
