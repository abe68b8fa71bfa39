/*
 * Keeps the listeners handed over by the advertising code so that a test can call them at a chosen
 * moment, and writes the outgoing commands as text in the order they came.
 */
using Vesk.Ads.Provider;

namespace Tests.AdsStore;

/// <summary>A provider that does nothing by itself: it notes its calls, and the test plays its answers.</summary>
internal sealed class ScriptedProvider : IAdProvider
{
    public string Name => "Scripted";

    /// <summary>
    /// Initialisation, settings, fetch, show, hide and destroy are noted; registering a listener
    /// and asking about readiness are not.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// This answers IsLoaded for every kind of advertisement, not only for videos.
    /// </summary>
    public bool HasVideo { get; set; }

    /// <summary>
    /// Null until Initialize is called, which is why tests reach it with a null check.
    /// </summary>
    public IInitializationListener? Starter { get; private set; }

    public IRewardedVideoListener? Videos { get; private set; }

    public IBannerListener? Banners { get; private set; }

    public void Initialize(string appKey, AdTypes types, IInitializationListener listener)
    {
        Starter = listener;
        Calls.Add($"initialize {appKey} {(int)types}");
    }

    public void SetTesting(bool isTesting) => Calls.Add($"testing {isTesting}");

    public void SetAutomaticFetching(AdTypes types, bool isOn) => Calls.Add($"automatic {isOn}");

    public void SetBannerAnimation(bool isOn) => Calls.Add($"animation {isOn}");

    public void SetListener(IRewardedVideoListener listener) => Videos = listener;

    public void SetListener(IBannerListener listener) => Banners = listener;

    public void Fetch(AdTypes type) => Calls.Add("fetch");

    public bool IsLoaded(AdTypes type) => HasVideo;

    public bool CanShow(AdTypes type) => true;

    public void Show(AdTypes type) => Calls.Add($"show {(int)type}");

    public void Hide(AdTypes type) => Calls.Add($"hide {(int)type}");

    public void Destroy(AdTypes type) => Calls.Add($"destroy {(int)type}");
}
