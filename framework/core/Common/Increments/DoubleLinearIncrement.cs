using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A bonus that grows by a step per level. Without a zero level it is nothing until the first level.</summary>
public sealed class DoubleLinearIncrement : LinearIncrement<double>
{
    public DoubleLinearIncrement(IUpgradable upgradable, double baseValue, double increase, bool hasZeroLevel)
        : base(upgradable, baseValue, null, increase, hasZeroLevel) => Start(hasZeroLevel ? baseValue : 0);
}
