namespace Vesk.Ads.Disabling;

/// <summary>Whether advertisements have been switched off.</summary>
public record struct DisabledAdsStateData
{
    public bool IsPurchased;
}
