/*
 * Turns a click on either button into a Watched event, with true after an advertisement and false
 * at once if the ad-free state is purchased. The state itself is on until that purchase, and is
 * evaluated again whenever the component is enabled or Purchased is raised.
 */
using Vesk.Ads.Disabling;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Vesk.Ads.UI;

/// <summary>Two buttons that earn the same reward. It is on while that takes an advertisement.</summary>
public sealed class AdsButtonsState(
    Button firstButton, Button secondButton, Localized firstDescription, Localized secondDescription) : AdsWatching
{
    public override event Action<bool>? Watched;

    public void WatchAds()
    {
        if (DisabledAds.Instance.IsPurchased)
        {
            Watched?.Invoke(false);
        }
        else
        {
            Advertisements.Instance.RewardAds.TryLoadingRewardAds(() => Watched?.Invoke(true));
        }
    }

    public void SetDescription(string text)
    {
        firstDescription.SetValue(text);
        secondDescription.SetValue(text);
    }

    protected override void OnCreated()
    {
        firstButton.Clicked += WatchAds;
        secondButton.Clicked += WatchAds;
    }

    protected override void OnEnabled()
    {
        // Kept in a local so that the handler is later removed from the same object it was added
        // to.
        var disabledAds = DisabledAds.Instance;
        Evaluate();
        disabledAds.Purchased += Evaluate;
        UntilDisabled(() => disabledAds.Purchased -= Evaluate);
    }

    private void Evaluate() => IsOn = !DisabledAds.Instance.IsPurchased;
}
