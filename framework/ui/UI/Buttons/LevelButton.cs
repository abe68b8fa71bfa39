/*
 * Keeps a button lit while the next level can be paid for, and buys that level on a click. The
 * currency, level and increment arrive through chainable setters, and nothing is watched until all
 * three are set. A change in the increment renews the price and its text, while a change in the
 * balance or level only repeats the check.
 */
using Vesk.Common.Currency;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.States;

namespace Vesk.UI.Buttons;

/// <summary>The body of the upgrade buttons: it pays for the next level, and is on while it can afford one.</summary>
public abstract class LevelButton<TSelf, T>(Button button, Localized priceDisplay) : ButtonState(button)
    where TSelf : LevelButton<TSelf, T>
    where T : struct, INumber<T>
{
    private ICurrency<T>? _currency;
    private IUpgradable? _upgradable;
    private IIncrement<T>? _increment;

    public T Price { get; private set; }

    public TSelf SetCurrency(ICurrency<T> currency) => Wire(ref _currency, currency);

    public TSelf SetUpgradable(IUpgradable upgradable) => Wire(ref _upgradable, upgradable);

    public TSelf SetIncrement(IIncrement<T> increment) => Wire(ref _increment, increment);

    protected abstract string PriceText(T balance);

    protected override void OnCreated()
    {
        Button.Clicked += Upgrade;
        Button.Refused += ReportShortfall;
    }

    protected override void OnEnabled()
    {
        if (_currency is not { } currency || _upgradable is not { } level || _increment is not { } increment)
        {
            return;
        }

        Listen(currency, _ => Evaluate());
        Listen(level, _ => Evaluate());
        Follow(increment, _ =>
        {
            // Stored before Evaluate runs, since that compares the balance with it.
            Price = increment.GetSumValueForNextCount(1);
            Evaluate();
            priceDisplay.SetValue(PriceText(currency.Value));
        });

        // At a price of 50 a balance of exactly 50 is enough, but at the top level the button is
        // off whatever the balance.
        void Evaluate() => IsOn = !level.IsMax() && currency.Value >= Price;
    }

    private TSelf Wire<TPart>(ref TPart part, TPart value)
    {
        part = value;
        FollowAfresh();
        return (TSelf)this;
    }

    /// <summary>A greyed press makes the currency say what is missing; it takes nothing.</summary>
    private void ReportShortfall()
    {
        if (_increment is not null && _upgradable?.IsMax() == false)
        {
            _currency?.ReportShortfall(Price);
        }
    }

    private void Upgrade()
    {
        // The top level is ruled out before TrySpend, so that nothing is paid for a level that
        // cannot be gained. A missing part fails its comparison, and the click does nothing.
        if (_increment is not null && _upgradable?.IsMax() == false && _currency?.TrySpend(Price) == true)
        {
            _upgradable.Upgrade(1);
        }
    }
}
