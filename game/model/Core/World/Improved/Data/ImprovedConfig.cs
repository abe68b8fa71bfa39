/*
 * Describes one item of a room and checks the figures that designers gave it. CheckServicePlace is
 * the stricter check, for an item that must yield a service time, and runs Check as its third
 * step.
 */
using Game.Data;

namespace Game.Core.World.Improved.Data;

/// <summary>One item of a room. Each figure is that of level 1, and its increase comes with every further level.</summary>
public sealed record ImprovedConfig(
    int Id,
    string Name,
    string Description,
    ImprovedBonusType BonusType,
    double Bonus,
    double IncreaseBonus,
    UpgradeLevelData UpgradeLevelData,
    int Energy = 0,
    int IncreaseEnergy = 0,
    int Water = 0,
    int IncreaseWater = 0)
{
    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.Text(Description);
        check.AtLeast(Bonus, 0, Most.Figure);
        check.Between(Energy, 0, Most.Utility);
        check.Between(IncreaseEnergy, 0, Most.Utility);
        check.Between(Water, 0, Most.Utility);
        check.Between(IncreaseWater, 0, Most.Utility);
        UpgradeLevelData.Check(check.Inside(nameof(UpgradeLevelData)));
        // A Time item may have a negative increase, as its time can shorten with each level;
        // CheckServicePlace sets the limit for that.
        if (BonusType != ImprovedBonusType.Time)
        {
            check.AtLeast(IncreaseBonus, 0, Most.Figure);
        }
    }

    internal void CheckServicePlace(ConfigCheck check)
    {
        check.OneOf(BonusType, [ImprovedBonusType.Time]);
        check.Above(Bonus, 0, Most.Figure);
        Check(check);
        // Level 1 has no increase, hence the minus 1. A Bonus of 10 with an increase of -1 leaves
        // 1 at level 10 and passes, but 0 at level 11 and fails. The change is linear, so levels
        // between two positive ends are positive too.
        var fastest = Bonus + IncreaseBonus * (UpgradeLevelData.MaximumLevel - 1);
        check.That(fastest > 0, nameof(IncreaseBonus), "must leave a service time above 0 at the highest level");
    }
}
