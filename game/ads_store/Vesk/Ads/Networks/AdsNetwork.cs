using Vesk.Engine;

namespace Vesk.Ads.Networks;

/// <summary>One provider of advertisements.</summary>
public abstract class AdsNetwork : Component
{
    public abstract BannerAds Banner { get; }

    public abstract void Init(bool isTestMode);

    public abstract bool IsReadyRewardAds();

    /// <summary>False if none can be shown now. The callback comes on the main thread, once it was watched to its end.</summary>
    public abstract bool ShowRewardAds(Action callback);

    /// <summary>A player is waiting for an advertisement: a network whose last load failed tries again.</summary>
    public virtual void RetryRewardAds() { }
}
