namespace Vesk.Ads.Provider;

/// <summary>Hears what becomes of a provider's rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void OnLoaded(bool isPrecache);

    void OnFailedToLoad();

    void OnShowFailed();

    void OnShown() { }

    /// <summary>Only for a video that was watched to its end.</summary>
    void OnFinished(double amount, string currency);

    void OnClosed(bool isFinished);

    void OnExpired() { }

    void OnClicked() { }
}
