/*
 * Links a button to the shop for one product. SetProductId shows the price, or dashes until the
 * shop is initialized, and PurchaseProduct listens to the shop only while its own purchase is
 * pending. The shop's events do not say which product they concern, so that short subscription is
 * what ties an outcome to this button.
 */
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;

namespace Vesk.InAppPurchasing;

/// <summary>Sells one product through the button on its own object, for as long as it is enabled.</summary>
public sealed class PurchaseButton(FormattedLocalizedTmp priceDisplay) : Component, IPurchase
{
    private const string NoPrice = "-----";

    private string? _productId;

    public event Action? Purchased;

    private static VeskIAPListener Shop => VeskIAPListener.Instance;

    public void SetProductId(string? productId)
    {
        _productId = productId;
        ShowPrice();
    }

    public void PurchaseProduct()
    {
        if (!Enabled || string.IsNullOrEmpty(_productId))
        {
            return;
        }

        // Clears what an unanswered press left behind, or one purchase would raise Purchased
        // twice.
        StopWaiting();
        // Subscribing must come before Purchase, because the shop may raise Purchased before that
        // call returns.
        Shop.Purchased += OnPurchased;
        Shop.PurchaseFailed += StopWaiting;
        Shop.Purchase(_productId);
    }

    protected override void OnFirstFrame() => Object.Require<Button>().Clicked += PurchaseProduct;

    private void ShowPrice()
    {
        // Removed before it is added again, so repeated calls leave at most one subscription.
        Shop.Initialized -= ShowPrice;
        if (!Shop.IsInitialized)
        {
            Shop.Initialized += ShowPrice;
        }

        var product = Shop.IsInitialized && _productId is not null ? Shop.GetProduct(_productId) : null;
        priceDisplay.SetValue(product?.PriceValue ?? NoPrice);
    }

    private void OnPurchased()
    {
        StopWaiting();
        Purchased?.Invoke();
    }

    private void StopWaiting()
    {
        Shop.Purchased -= OnPurchased;
        Shop.PurchaseFailed -= StopWaiting;
    }
}
