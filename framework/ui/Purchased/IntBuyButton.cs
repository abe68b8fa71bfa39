using Vesk.Common.Currency;
using Vesk.Common.Values;
using Vesk.Engine.UI;
using Vesk.ScientificNotation;
using Vesk.Switches.Common;

namespace Vesk.Purchased;

/// <summary>Buys something for a whole-number price.</summary>
public sealed class IntBuyButton(Button button, Text? priceTmp = null) : Switch, IPurchase
{
    private ICurrency<int>? _currency;
    private IValue<int> _price = new IntValue(0);

    public event Action? Purchased;

    /// <summary>Stays on with too small a balance, so that a click makes the currency report what is missing.</summary>
    public bool IsAlwaysActive { get; init; } = true;

    /// <summary>Shows the balance in brackets after the price.</summary>
    public bool IsRenderTotalCurrency { get; init; }

    private int Held => _currency?.Value ?? 0;

    public IntBuyButton SetCurrency(ICurrency<int> currency)
    {
        _currency = currency;
        FollowAfresh();
        return this;
    }

    public void SetPrice(int price)
    {
        _price = new IntValue(price);
        Render();
    }

    /// <summary>The price is shown and followed from the next time that the button is enabled.</summary>
    public void SetPrice(IValue<int> price) => _price = price;

    protected override void OnChanged(bool isOn) => button.Interactable = isOn;

    protected override void OnCreated()
    {
        button.Clicked += Buy;
        button.Refused += ReportShortfall;
    }

    protected override void OnEnabled()
    {
        Follow(_currency, _ => Evaluate());
        Listen(_price, _ => Evaluate());
    }

    private void Evaluate()
    {
        IsOn = IsAlwaysActive || Held >= _price.Value;
        Render();
    }

    private void Render() =>
        priceTmp?.Value = IsRenderTotalCurrency ? $"{_price.Value} ({Held.ToScnString()})" : $"{_price.Value}";

    /// <summary>A greyed press makes the currency say what is missing, as a press on one that stays on does; it takes nothing.</summary>
    private void ReportShortfall() => _currency?.ReportShortfall(_price.Value);

    private void Buy()
    {
        if (_currency is not null && _currency.TrySpend(_price.Value))
        {
            Purchased?.Invoke();
        }
    }
}
