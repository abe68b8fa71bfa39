using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A whole number that grows by a step per level, up to a cap.</summary>
public sealed class IntMaxLinearIncrement : LinearIncrement<int>
{
    public IntMaxLinearIncrement(IUpgradable upgradable, int baseValue, int maxValue, int increase, bool hasZeroLevel)
        : base(upgradable, baseValue, maxValue, increase, hasZeroLevel) => Start(baseValue);
}
