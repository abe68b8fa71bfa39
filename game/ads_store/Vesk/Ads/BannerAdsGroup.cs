/*
 * Searches the networks in order for one banner: Show asks the first, a failure moves on to the
 * next, and a success ends the search and raises Loaded.
 */
using Vesk.Ads.Disabling;
using Vesk.Ads.Networks;
using Vesk.Engine;

namespace Vesk.Ads;

/// <summary>Tries the networks one after another until one of them shows a banner.</summary>
public sealed class BannerAdsGroup(AdsNetworks adsNetworks) : Component
{
    /// <summary>The place, from 1, of the network being tried or that delivered; 0 while a search may begin.</summary>
    private int _index;
    private AdsNetwork? _currentAdsNetwork;

    public event Action? Loaded;

    public event Action<BannerData>? Loading;

    public bool IsLoaded { get; private set; }

    private IEnumerable<BannerAds> OnScreen => adsNetworks.Select(network => network.Banner).Where(banner => banner.IsActive);

    public void Show()
    {
        // After a success _index stays above 0, so Show does nothing then or during a search.
        if (!DisabledAds.Instance.IsPurchased && _index == 0)
        {
            TryNext();
        }
    }

    public void Hide()
    {
        foreach (var banner in OnScreen)
        {
            banner.Hide();
        }

        // Raised on hiding too, so listeners must not take Loaded to mean that a banner is up.
        Loaded?.Invoke();
    }

    public BannerData GetData() => OnScreen.FirstOrDefault()?.GetData() ?? default;

    private void TryNext()
    {
        // The old value is passed on: the first call asks for place 0 and leaves 1. With two
        // networks, a third call finds none and resets to 0, so a later Show can start over.
        if (!adsNetworks.TryGetByIndex(_index++, out _currentAdsNetwork))
        {
            _index = 0;
            return;
        }

        var banner = _currentAdsNetwork.Banner;
        // Subscribed before Load, because EmptyBannerAds answers inside that call.
        banner.Loading += OnLoading;
        banner.Loaded += OnLoaded;
        banner.Load();
    }

    private void OnLoading(BannerData data)
    {
        _currentAdsNetwork?.Banner.Loading -= OnLoading;
        Loading?.Invoke(data);
    }

    private void OnLoaded(LoadingAdsType type)
    {
        // A failed load may never announce a size, so this handler is removed here too, before
        // TryNext replaces the current network.
        _currentAdsNetwork?.Banner.Loading -= OnLoading;
        _currentAdsNetwork?.Banner.Loaded -= OnLoaded;
        if (type != LoadingAdsType.Ready)
        {
            TryNext();
            return;
        }

        IsLoaded = true;
        Loaded?.Invoke();
    }
}
