/*
 * Keeps a platform's energy use in step with its level, by setting the observable value anew at
 * each level change.
 */
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Common.Values;

namespace Game.GameWorld.Platforms;

/// <summary>The energy that a platform uses: none until it is built.</summary>
public sealed class TrainPlatformEnergyCosts : ObservableValue<int>
{
    public TrainPlatformEnergyCosts(IUpgradable upgradable, int energy, int increaseEnergy)
        : base(0)
    {
        var costs = new IntLinearIncrement(upgradable, energy, increaseEnergy, hasZeroLevel: false);
        upgradable.ValueChanged += OnLevelChanged;
        // Run once by hand, as the event tells only of later changes and a platform already built
        // would stay at 0.
        OnLevelChanged(upgradable.Value);

        void OnLevelChanged(int level) => Value = level == 0 ? 0 : costs.Value;
    }
}
