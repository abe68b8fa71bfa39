namespace Vesk.Ads.Networks;

/// <summary>The banner part of a network without banners: loading fails at once.</summary>
public sealed class EmptyBannerAds : BannerAds
{
    public override void Init(bool isTestMode) { }

    public override void Load()
    {
        OnLoading(GetData());
        OnLoad();
    }

    public override void Hide() { }

    public override BannerData GetData() => default;
}
