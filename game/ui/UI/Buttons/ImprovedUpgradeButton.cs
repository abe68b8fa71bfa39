using Game.Core.World.Improved;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Engine.UI;
using Vesk.Purchased.Condition;
using Vesk.ScientificNotation;
using Vesk.Switches.States;
using Vesk.Time.Timer;

namespace Game.UI.Buttons;

/// <summary>Pays for the next level of something. It is on while a condition holds and the price can be paid.</summary>
public class ImprovedUpgradeButton(Button button, Text priceDisplay) : ButtonState(button)
{
    private ICurrency<double>? _currency;
    private ICondition? _condition;
    private LevelUpgradable? _upgrade;

    public void Init(ICurrency<double> currency, ICondition condition)
    {
        (_currency, _condition) = (currency, condition);
        HearPointer();
        Button.Refused += ReportShortfall;
    }

    public void Set(LevelUpgradable upgrade)
    {
        if (IsRunning)
        {
            _upgrade?.UpgradePrice.ValueChanged -= UpgradePriceOnValueChanged;
            upgrade.UpgradePrice.ValueChanged += UpgradePriceOnValueChanged;
        }

        _upgrade = upgrade;
        UpgradePriceOnValueChanged(upgrade.UpgradePrice.Value);
    }

    public void Upgrade()
    {
        if (_upgrade is not null && _currency?.TrySpend(_upgrade.UpgradePrice.Value) == true)
        {
            _upgrade.Upgrade();
        }
    }

    public void CheckAvailable() => IsOn =
        _condition is { IsCorrect: true }
        && _upgrade?.Level.IsMax() == false
        && _currency?.CheckSpend(_upgrade.UpgradePrice.Value) == true;

    /// <summary>A greyed press says what is missing, the condition before the money, as a buy button does; it takes nothing.</summary>
    private void ReportShortfall()
    {
        if (_upgrade is null || _upgrade.Level.IsMax() || _currency is null)
        {
            return;
        }

        if (_condition is { IsCorrect: false })
        {
            UnmetConditions.Report(!_currency.CheckSpend(_upgrade.UpgradePrice.Value));
        }
        else
        {
            _currency.ReportShortfall(_upgrade.UpgradePrice.Value);
        }
    }

    protected virtual void HearPointer() => Button.Clicked += Upgrade;

    protected override void OnEnabled()
    {
        // The balance may have changed while the button was out of sight, on another tab.
        Follow(_currency, _ => CheckAvailable());
        UntilDisabled(_condition.Hear(_ => CheckAvailable()));
        _upgrade?.UpgradePrice.ValueChanged += UpgradePriceOnValueChanged;
        UntilDisabled(() => _upgrade?.UpgradePrice.ValueChanged -= UpgradePriceOnValueChanged);
    }

    private void UpgradePriceOnValueChanged(double price)
    {
        priceDisplay.Value = price.ToScnString(2);
        CheckAvailable();
    }
}
