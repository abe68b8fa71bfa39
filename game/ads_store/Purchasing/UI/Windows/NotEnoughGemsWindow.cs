using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows;

/// <summary>Offers one gem pack. The payment that led here is not tried again.</summary>
public sealed class NotEnoughGemsWindow(GemPackView view) : Window
{
    private SingleOffer? _offer;

    public void Open(SingleOffer offer)
    {
        _offer = offer;
        view.Show(offer.Config);
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        view.PurchaseButton.Purchased += OnPurchased;
    }

    protected override void OnRemoved() => view.PurchaseButton.Purchased -= OnPurchased;

    private void OnPurchased()
    {
        _offer?.Purchase();
        Close();
    }
}
