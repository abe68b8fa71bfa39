namespace Vesk.Ads.Provider;

/// <summary>Hears what becomes of a provider's banner.</summary>
public interface IBannerListener
{
    void OnLoaded(int height, bool isPrecache);

    void OnFailedToLoad();

    void OnShown() { }

    void OnShowFailed() { }

    void OnClicked() { }

    void OnExpired() { }
}
