/*
 * Reads the ad-free state once on creation and, if it is not bought yet, waits for the one
 * purchase that turns this on.
 */
using Vesk.Switches.Common;

namespace Vesk.Ads.Disabling;

/// <summary>On once the ad-free state has been bought.</summary>
public sealed class DisabledAdsState : State
{
    protected override void OnCreated()
    {
        IsOn = DisabledAds.Instance.IsPurchased;
        if (!IsOn)
        {
            DisabledAds.Instance.Purchased += OnPurchased;
        }
    }

    private void OnPurchased()
    {
        DisabledAds.Instance.Purchased -= OnPurchased;
        IsOn = true;
    }
}
