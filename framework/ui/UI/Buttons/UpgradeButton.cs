/*
 * Fixes the shared level button to double amounts and writes the price alone, so the balance
 * passed in is ignored.
 */
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Vesk.UI.Buttons;

/// <summary>Buys the next level with money.</summary>
public sealed class UpgradeButton(Button button, Localized priceDisplay)
    : LevelButton<UpgradeButton, double>(button, priceDisplay)
{
    protected override string PriceText(double balance) => Price.ToScnString(0);
}
