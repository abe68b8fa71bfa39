/*
 * Shows one gem pack and sends clicks on its button to the offer; a click before Init does
 * nothing.
 */
using Vesk.Engine;
using Vesk.Purchased;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>A gem pack in the store.</summary>
public sealed class SingleOfferItem(GemPackView view) : Component
{
    private SingleOffer? _offer;

    public void Init(SingleOffer offer)
    {
        _offer = offer;
        view.Show(offer.Config);
    }

    protected override void OnEnabled() => UntilDisabled(view.PurchaseButton.Hear(() => _offer?.Purchase()));
}
