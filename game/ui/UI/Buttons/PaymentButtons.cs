/*
 * Joins two buy buttons behind one Purchased event. Init gives each its currency, SetPrice shows
 * and prices the one that suits the payment type, and while this component is enabled a purchase
 * on either is passed on, without telling which it was.
 */
using Game.Core.World;
using Game.Data;
using Vesk.Engine;
using Vesk.Purchased;

namespace Game.UI.Buttons;

/// <summary>A button priced in gems and one in technology points, of which only the one that applies is shown.</summary>
public sealed class PaymentButtons(IntBuyButton gemsButton, DoubleBuyButton technologyButton) : Component, IPurchase
{
    public event Action? Purchased;

    public void Init()
    {
        gemsButton.SetCurrency(GameCurrency.Instance.Gems);
        technologyButton.SetCurrency(GameCurrency.Instance.TechnologyPoints);
    }

    public void SetPrice(PaymentType paymentType, double price)
    {
        // Another payment type changes nothing: both buttons keep their visibility and last price.
        switch (paymentType)
        {
            case PaymentType.TechnologyCurrency:
                Show(technologyButton, insteadOf: gemsButton);
                technologyButton.SetPrice(price);
                break;
            case PaymentType.HardCurrency:
                Show(gemsButton, insteadOf: technologyButton);
                // The cast drops the fraction, so a price of 12.9 becomes 12 gems.
                gemsButton.SetPrice((int)price);
                break;
        }
    }

    protected override void OnEnabled()
    {
        gemsButton.Purchased += OnPurchased;
        technologyButton.Purchased += OnPurchased;
    }

    protected override void OnDisabled()
    {
        gemsButton.Purchased -= OnPurchased;
        technologyButton.Purchased -= OnPurchased;
    }

    private static void Show(Component button, Component insteadOf)
    {
        button.Object.SetActive(true);
        insteadOf.Object.SetActive(false);
    }

    private void OnPurchased() => Purchased?.Invoke();
}
