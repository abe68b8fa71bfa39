using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A whole number that grows by a step per level.</summary>
public sealed class IntLinearIncrement : LinearIncrement<int>
{
    public IntLinearIncrement(IUpgradable upgradable, int baseValue, int increase, bool hasZeroLevel)
        : base(upgradable, baseValue, null, increase, hasZeroLevel) => Start(baseValue);
}
