/*
 * Picks an item's energy use and its increase per level for the base class, which paints the line
 * or hides it when the increase is 0.
 */
using Game.Core.World.Improved;
using Vesk.Common.Values;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room;

/// <summary>The energy that an item uses.</summary>
public sealed class ImprovedEnergyCostsDisplay(Localized energyCostsDisplay) : ImprovedCostsDisplay(energyCostsDisplay)
{
    protected override (IValue<int> Costs, int Increase) CostsOf(ImprovedState state) =>
        (state.EnergyCosts, state.Config.IncreaseEnergy);
}
