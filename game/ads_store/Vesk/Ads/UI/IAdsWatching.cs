namespace Vesk.Ads.UI;

/// <summary>Says when the reward for an advertisement is due.</summary>
public interface IAdsWatching
{
    /// <summary>Carries true after an advertisement, and false when the ad-free state skipped it. Both earn the reward.</summary>
    event Action<bool>? Watched;
}
