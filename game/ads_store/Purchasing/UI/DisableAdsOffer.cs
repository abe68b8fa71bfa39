/*
 * Ties a purchase button to the ad-free product and, if that is not yet owned, records the
 * purchase once the button reports it.
 */
using Vesk.Ads.Disabling;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Purchasing.UI;

/// <summary>Sells the ad-free state from anywhere in the interface.</summary>
public sealed class DisableAdsOffer(Vesk.InAppPurchasing.PurchaseButton purchaseButton) : Component, IThreadInitiation
{
    public void Init()
    {
        purchaseButton.SetProductId(DisabledAds.ProductId);
        if (!DisabledAds.Instance.IsPurchased)
        {
            purchaseButton.Purchased += OnPurchased;
        }
    }

    private void OnPurchased()
    {
        // Unhooked first, so that a later report does not record the purchase again.
        purchaseButton.Purchased -= OnPurchased;
        DisabledAds.Instance.Purchase();
    }
}
