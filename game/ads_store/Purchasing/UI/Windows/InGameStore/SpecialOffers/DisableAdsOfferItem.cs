using Vesk.Ads.Disabling;
using Vesk.Engine;

namespace Game.Purchasing.UI.Windows.InGameStore.SpecialOffers;

/// <summary>The ad-free state in the store. It counts as sold however the player came by it.</summary>
public sealed class DisableAdsOfferItem(Vesk.InAppPurchasing.PurchaseButton purchaseButton) : Component
{
    private DisabledAds? _disabledAds;

    public event Action<DisableAdsOfferItem>? Purchased;

    public void Init(DisabledAds disabledAds)
    {
        _disabledAds = disabledAds;
        disabledAds.Purchased += OnPurchased;
        purchaseButton.SetProductId(DisabledAds.ProductId);
        purchaseButton.Purchased += disabledAds.Purchase;
    }

    private void OnPurchased()
    {
        _disabledAds?.Purchased -= OnPurchased;
        Object.SetActive(false);
        purchaseButton.Enabled = false;
        Purchased?.Invoke(this);
    }
}
