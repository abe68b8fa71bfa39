namespace Vesk.Ads.Provider;

/// <summary>A platform's source of advertisements. It is called on the main thread and may call back on any.</summary>
public interface IAdProvider
{
    string Name { get; }

    void Initialize(string appKey, AdTypes types, IInitializationListener listener);

    void SetTesting(bool isTesting);

    void SetAutomaticFetching(AdTypes types, bool isOn);

    void SetBannerAnimation(bool isOn);

    void SetListener(IRewardedVideoListener listener);

    void SetListener(IBannerListener listener);

    void Fetch(AdTypes type);

    bool IsLoaded(AdTypes type);

    bool CanShow(AdTypes type);

    void Show(AdTypes type);

    void Hide(AdTypes type);

    void Destroy(AdTypes type);
}

/// <summary>The kinds of advertisement.</summary>
[Flags]
public enum AdTypes
{
    None = 0,
    BottomBanner = 8,
    RewardedVideo = 128,
}
