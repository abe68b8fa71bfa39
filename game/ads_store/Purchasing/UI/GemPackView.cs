/*
 * Takes icon, count and product id from one config, so that what is shown and what the button
 * sells belong to the same pack.
 */
using Game.Data;
using Game.Purchasing.Data;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI;

/// <summary>Where a gem pack is shown and sold.</summary>
public sealed record GemPackView(Image Icon, Localized RewardDisplay, Vesk.InAppPurchasing.PurchaseButton PurchaseButton)
{
    public void Show(SingleOfferConfig pack)
    {
        Icon.Picture = IconPicture.Named(pack.Icon);
        RewardDisplay.SetValue(pack.Count);
        PurchaseButton.SetProductId(pack.ProductId);
    }
}
