/*
 * Writes a platform's profit and energy lines and repaints them when its level changes. Set stores
 * the platform before calling FollowAfresh, since OnEnabled reads that field to know what to
 * follow.
 */
using Game.Core.World.Platforms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Platforms;

/// <summary>What a platform earns and uses, and what its next level adds.</summary>
public sealed class PlatformBonusesDisplay(Localized profitDisplay, Localized energyDisplay) : Component
{
    private TrainPlatformState? _platformState;

    public void Set(TrainPlatformState platform)
    {
        _platformState = platform;
        FollowAfresh();
    }

    protected override void OnEnabled()
    {
        if (_platformState is { } platform)
        {
            Follow(platform.Upgradable.Level, _ => Paint(platform));
        }
    }

    private static string Gain(double bonus) => UpgradeText.Gain($"+{bonus.ToScnString(2)}");

    private void Paint(TrainPlatformState platform)
    {
        var (config, level) = (platform.Config, platform.Upgradable.Level);
        // At level 0 there is no current profit to show, so the whole base bonus appears as the
        // gain and the whole base energy as the cost.
        if (level.Value == 0)
        {
            profitDisplay.SetValue(Gain(config.Bonus));
            energyDisplay.SetValue(UpgradeText.Cost(config.Energy));
            return;
        }

        var bonus = platform.Bonus.Value.ToScnString(2);
        // The maximum level has no next one, so the gain is left off there.
        profitDisplay.SetValue(level.IsMax() ? bonus : $"{bonus} {Gain(config.IncreaseBonus)}");
        energyDisplay.SetValue(UpgradeText.Costs(platform.EnergyCosts.Value, config.IncreaseEnergy, level));
    }
}
