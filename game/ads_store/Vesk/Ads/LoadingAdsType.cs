namespace Vesk.Ads;

/// <summary>How far one kind of advertisement has loaded.</summary>
public enum LoadingAdsType
{
    Error,
    Ready,
    Loading,
}
