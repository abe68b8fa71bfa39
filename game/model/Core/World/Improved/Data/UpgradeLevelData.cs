using Game.Data;

namespace Game.Core.World.Improved.Data;

/// <summary>The levels of an item or a platform: each costs <c>CoefPrice</c> times the one before.</summary>
public sealed record UpgradeLevelData(double UpgradePrice, double CoefPrice, int StartLevel, int MaximumLevel)
{
    internal void Check(ConfigCheck check)
    {
        check.Above(UpgradePrice, 0, Most.Figure);
        check.Above(CoefPrice, 1, Most.Factor);
        check.Between(MaximumLevel, 1, Most.Level);
        check.Between(StartLevel, 0, MaximumLevel);
    }
}
