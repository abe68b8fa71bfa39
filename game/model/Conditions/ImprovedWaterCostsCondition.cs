using Game.Core.World.Improved;
using Game.Core.World.Utilities;

namespace Game.Conditions;

/// <summary>Enough water for an item's next level.</summary>
public sealed class ImprovedWaterCostsCondition(BuildingWater water) : NextLevelCostsCondition(water)
{
    public void Set(ImprovedState item) => Watch(item.Upgradable.Level, item.Config.IncreaseWater);
}
