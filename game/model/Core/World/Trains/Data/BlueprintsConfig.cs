using Game.Data;

namespace Game.Core.World.Trains.Data;

/// <summary>A train's levels: their price in blueprints and their bonus, both counted from level 0.</summary>
public sealed record BlueprintsConfig(
    int MaximumLevel, int UpgradePrice, int IncreaseUpgradePrice, double Bonus, double IncreaseBonus)
{
    internal void Check(ConfigCheck check)
    {
        // A train without levels would never be drawn, not even to unlock it.
        check.Between(MaximumLevel, 1, Most.Stars);
        check.Between(UpgradePrice, 1, Most.Count);
        check.Between(IncreaseUpgradePrice, 0, Most.Count);
        check.AtLeast(Bonus, 0, Most.Figure);
        check.AtLeast(IncreaseBonus, 0, Most.Figure);
    }
}
