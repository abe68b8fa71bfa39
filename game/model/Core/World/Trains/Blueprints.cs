/*
 * Ties a train's level to its stock of blueprints. The level drives both the price of the next
 * level and the bonus, and the progress sets the stock against that price. Nothing here spends
 * stock or raises the level; that is left to the code that holds this object. Only level and stock
 * are saved, since the rest follows from them and the config.
 */
using Game.Core.World.Trains.Data;
using Vesk.Boosters;
using Vesk.Common.Currency;
using Vesk.Common.Increments;
using Vesk.Common.Progress;
using Vesk.Common.Upgrade;

namespace Game.Core.World.Trains;

/// <summary>A train's level and the blueprints in stock that pay for the next.</summary>
public sealed class Blueprints
{
    public Blueprints(BlueprintsStateData stateData, BlueprintsConfig config)
    {
        Level = new Level(stateData.Level, config.MaximumLevel);
        // Level 0 already has a price: with a price of 10 and an increase of 5, the first level
        // costs 10 and the third 20.
        UpgradePrice = new IntLinearIncrement(Level, config.UpgradePrice, config.IncreaseUpgradePrice, hasZeroLevel: true);
        var bonus = new DoubleLinearIncrement(Level, config.Bonus, config.IncreaseBonus, hasZeroLevel: true);
        Bonus = new IncrementalBooster(bonus, isActive: true);
        Currency = new IntCurrency(stateData.InStock);
        ProgressInStock = new IntChangeableProgress<IntLinearIncrement>(Currency, UpgradePrice, isOverflow: true);
    }

    public IncrementalBooster Bonus { get; }

    public Level Level { get; }

    public IntLinearIncrement UpgradePrice { get; }

    public IntCurrency Currency { get; }

    /// <summary>Full when the next level can be paid.</summary>
    public IntChangeableProgress<IntLinearIncrement> ProgressInStock { get; }

    public BlueprintsStateData GetStateData() => new() { Level = Level.Value, InStock = Currency.Value };
}
