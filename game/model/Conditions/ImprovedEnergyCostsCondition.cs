using Game.Core.World.Improved;
using Game.Core.World.Utilities;

namespace Game.Conditions;

/// <summary>Enough energy for an item's next level.</summary>
public sealed class ImprovedEnergyCostsCondition(BuildingEnergy energy) : NextLevelCostsCondition(energy)
{
    public void Set(ImprovedState item) => Watch(item.Upgradable.Level, item.Config.IncreaseEnergy);
}
