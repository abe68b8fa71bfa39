/*
 * Picks an item's water use and its increase per level; hiding, following and painting are left to
 * the base class.
 */
using Game.Core.World.Improved;
using Vesk.Common.Values;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room;

/// <summary>The water that an item uses.</summary>
public sealed class ImprovedWaterCostsDisplay(Localized waterCostsDisplay) : ImprovedCostsDisplay(waterCostsDisplay)
{
    protected override (IValue<int> Costs, int Increase) CostsOf(ImprovedState state) =>
        (state.WaterCosts, state.Config.IncreaseWater);
}
