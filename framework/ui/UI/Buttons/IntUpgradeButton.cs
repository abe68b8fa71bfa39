using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Vesk.UI.Buttons;

/// <summary>Buys the next level with a whole-number currency.</summary>
public sealed class IntUpgradeButton(Button button, Localized priceDisplay)
    : LevelButton<IntUpgradeButton, int>(button, priceDisplay)
{
    /// <summary>Shows the balance before the price, as in 3/5.</summary>
    public bool IsRenderCurrentCurrency { get; init; }

    protected override string PriceText(int balance) =>
        IsRenderCurrentCurrency ? $"{balance.ToScnString()}/{Price.ToScnString()}" : Price.ToScnString();
}
