using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A price that grows by a factor per level.</summary>
public sealed class DoublePowerIncrement : PowerIncrement
{
    public DoublePowerIncrement(IUpgradable upgradable, double baseValue, double increase, bool hasZeroLevel)
        : base(upgradable, baseValue, null, increase, hasZeroLevel) => Start(baseValue);
}
