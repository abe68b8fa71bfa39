using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A price that grows by a factor per level, up to a cap.</summary>
public sealed class DoubleMaxPowerIncrement : PowerIncrement
{
    public DoubleMaxPowerIncrement(IUpgradable upgradable, double baseValue, double maxValue, double increase, bool hasZeroLevel)
        : base(upgradable, baseValue, maxValue, increase, hasZeroLevel) => Start(baseValue);
}
