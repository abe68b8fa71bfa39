using Vesk.Common.Currency;
using Vesk.Engine.UI;
using Vesk.ScientificNotation;
using Vesk.Switches.States;

namespace Vesk.Purchased;

/// <summary>Buys something for a set price. It is on, and can be pressed, while the price can be paid.</summary>
public class DoubleBuyButton(Button button, Text priceTmp) : ButtonState(button), IPurchase
{
    private ICurrency<double>? _currency;
    private double _price;

    public event Action? Purchased;

    protected bool CanPay => _currency is not null && _currency.CheckSpend(_price);

    public virtual DoubleBuyButton SetCurrency(ICurrency<double> currency)
    {
        _currency = currency;
        FollowAfresh();
        return this;
    }

    public void SetPrice(double price)
    {
        _price = price;
        priceTmp.Value = price.ToScnString(2);
        SetPurchasePossible();
    }

    protected virtual void SetPurchasePossible() => IsOn = CanPay;

    protected override void OnCreated()
    {
        Button.Clicked += Buy;
        Button.Refused += ReportShortfall;
    }

    protected override void OnEnabled() => Follow(_currency, _ => SetPurchasePossible());

    /// <summary>Says whether something besides the price holds the button back, and if so says it, with whether the price is short too.</summary>
    protected virtual bool ReportUnmet(bool isUnpaid) => false;

    /// <summary>
    /// A press on the greyed button says what is missing. A missing room or prestige comes first, as money alone would
    /// not open the button; its notice names the money as well when that is short too.
    /// </summary>
    private void ReportShortfall()
    {
        if (!ReportUnmet(!CanPay))
        {
            _currency?.ReportShortfall(_price);
        }
    }

    private void Buy()
    {
        if (_currency is not null && _currency.TrySpend(_price))
        {
            Purchased?.Invoke();
        }
    }
}
