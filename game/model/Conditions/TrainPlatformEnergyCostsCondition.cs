/*
 * Passes the platform's level and energy increase to the base class, which needs 0 at the maximum
 * level.
 */
using Game.Core.World.Platforms;
using Game.Core.World.Utilities;

namespace Game.Conditions;

/// <summary>Enough energy for a platform's next level.</summary>
public sealed class TrainPlatformEnergyCostsCondition(BuildingEnergy energy) : NextLevelCostsCondition(energy)
{
    public void Set(TrainPlatformState platform) => Watch(platform.Upgradable.Level, platform.Config.IncreaseEnergy);
}
