/*
 * Shows the profit, energy and prestige progress of a platform collection, each followed on its
 * own while the component is enabled.
 */
using Game.Core.World.Platforms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Platforms;

/// <summary>The figures of all platforms together.</summary>
public sealed class PlatformsMetricsDisplay(Localized profitDisplay, Localized energyDisplay, PrestigeProgressBar progressDisplay)
    : Component
{
    private TrainPlatformStateCollection? _platforms;

    /// <summary>
    /// Only stores the collection. Call it before enabling, because the subscriptions are made in
    /// OnEnabled and a later Set does not move them.
    /// </summary>
    public void Set(TrainPlatformStateCollection platforms) => _platforms = platforms;

    protected override void OnEnabled()
    {
        if (_platforms is { } platforms)
        {
            Follow(platforms.BonusProfitByPeriod, profit => profitDisplay.SetValue(profit.ToScnString(2)));
            Follow(platforms.EnergyCosts, energy => energyDisplay.SetValue(energy.ToScnString()));
            Follow(platforms.PrestigeProgress, _ => progressDisplay.Paint(platforms.PrestigeProgress));
        }
    }
}
