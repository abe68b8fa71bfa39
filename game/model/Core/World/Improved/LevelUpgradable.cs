using Game.Core.World.Improved.Data;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;

namespace Game.Core.World.Improved;

/// <summary>A level with the price of the next one. Whoever upgrades it has paid already.</summary>
public sealed class LevelUpgradable
{
    public LevelUpgradable(int savedLevel, UpgradeLevelData data)
    {
        Level = new Level(Math.Max(savedLevel, data.StartLevel), data.MaximumLevel);
        UpgradePrice = new DoublePowerIncrement(Level, data.UpgradePrice, data.CoefPrice, hasZeroLevel: true);
    }

    public Level Level { get; }

    public DoublePowerIncrement UpgradePrice { get; }

    public void Upgrade() => Level.Upgrade(1);

    public int GetStateData() => Level.Value;

    /// <summary>Runs <paramref name="work"/> now if the first level has been bought, and otherwise when it is.</summary>
    internal void WhenBought(Action work)
    {
        if (Level.Value != 0)
        {
            work();
            return;
        }

        Level.ValueChanged += OnFirstChange;

        void OnFirstChange(int level)
        {
            Level.ValueChanged -= OnFirstChange;
            work();
        }
    }
}
