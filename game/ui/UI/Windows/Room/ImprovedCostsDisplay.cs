using Game.Core.World.Improved;
using Game.UI.Windows.Upgrades;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room;

/// <summary>The body of the lines for an item's energy and water. One is hidden when levels add nothing to it.</summary>
public abstract class ImprovedCostsDisplay(Localized costsDisplay) : Component
{
    private ImprovedState? _improvedState;

    public void Set(ImprovedState state)
    {
        Object.SetActive(false);
        _improvedState = state;
        Object.SetActive(CostsOf(state).Increase != 0);
    }

    protected abstract (IValue<int> Costs, int Increase) CostsOf(ImprovedState state);

    protected override void OnEnabled()
    {
        if (_improvedState is { } state)
        {
            var (costs, increase) = CostsOf(state);
            var level = state.Upgradable.Level;

            // An item that has not been bought uses nothing yet, and buying it adds all that its first level uses.
            void Paint(int _) => costsDisplay.SetValue(
                level.Value > 0 ? UpgradeText.Costs(costs.Value, increase, level) : UpgradeText.Costs(0, costs.Value, level));
            Follow(costs, Paint);
            Listen(level, Paint);
        }
    }
}
