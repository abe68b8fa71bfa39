/*
 * Holds whether the ad-free product is bought, taken from the saved state on construction and
 * written back by GetStateData.
 */
using Vesk.Common;

namespace Vesk.Ads.Disabling;

/// <summary>The ad-free state. Once bought, it stays.</summary>
public sealed class DisabledAds : Singleton<DisabledAds>
{
    public const string ProductId = "disable.ads";

    public DisabledAds(DisabledAdsStateData stateData)
    {
        Instance = this;
        IsPurchased = stateData.IsPurchased;
    }

    public event Action? Purchased;

    public bool IsPurchased { get; private set; }

    public FullScreenAdState FullScreenAdState { get; } = new();

    public void Purchase()
    {
        // Stored before the event, so a listener that reads IsPurchased already sees true.
        IsPurchased = true;
        Purchased?.Invoke();
    }

    public DisabledAdsStateData GetStateData() => new() { IsPurchased = IsPurchased };
}
