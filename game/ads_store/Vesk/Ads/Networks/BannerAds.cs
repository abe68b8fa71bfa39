using Vesk.Engine;

namespace Vesk.Ads.Networks;

/// <summary>The banner part of a network.</summary>
public abstract class BannerAds : Component
{
    /// <summary>The banner's size is known.</summary>
    public event Action<BannerData>? Loading;

    /// <summary>Loading has ended, well or badly.</summary>
    public event Action<LoadingAdsType>? Loaded;

    public bool IsActive { get; protected set; }

    public LoadingAdsType LoadingAdsType { get; protected set; }

    public abstract void Init(bool isTestMode);

    public abstract void Load();

    public abstract void Hide();

    public abstract BannerData GetData();

    protected void OnLoad() => Loaded?.Invoke(LoadingAdsType);

    protected void OnLoading(BannerData data) => Loading?.Invoke(data);
}

/// <summary>The room that a banner takes on the screen.</summary>
public readonly record struct BannerData(float Width, float Height);
