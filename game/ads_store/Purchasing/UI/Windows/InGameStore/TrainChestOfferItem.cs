/*
 * Shows one chest with its picture, content and gem price, and buys the offer on a click.
 */
using Game.Core.World;
using Game.Data;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>A chest that is sold for gems.</summary>
public sealed class TrainChestOfferItem(Image icon, FormattedLocalizedTmp rewardDisplay, IntBuyButton purchaseButton) : Component
{
    private SingleOffer? _offer;

    public void Init(SingleOffer offer)
    {
        _offer = offer;
        icon.Picture = IconPicture.Named(offer.Config.Icon);
        // The offer's name serves as the text's key, and its count is the value put into that
        // text.
        rewardDisplay.SetKey(offer.Config.Name, reset: false);
        rewardDisplay.SetValue(offer.Config.Count);
        purchaseButton.SetCurrency(GameCurrency.Instance.Gems).SetPrice(offer.Config.Price);
    }

    /// <summary>
    /// The offer is read at the click, so the item may be enabled before Init.
    /// </summary>
    protected override void OnEnabled() => UntilDisabled(purchaseButton.Hear(() => _offer?.Purchase()));
}
