using Game.Core.World.Progression.Data;
using Vesk.Common;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;

namespace Game.Core.World.Progression;

/// <summary>A technology's level, with its bonus and the price of the next. Open means that it can be researched.</summary>
public class ElementState : Openable
{
    public ElementState(ElementStateData stateData, ElementConfig config)
    {
        Config = config;
        Level = new Level(stateData.Level, config.MaximumLevel);
        UpgradePrice = new DoublePowerIncrement(Level, config.StartPrice, config.IncreasePrice, hasZeroLevel: true);
        Bonus = new DoubleLinearIncrement(Level, config.StartBonus, config.IncreaseBonus, hasZeroLevel: true);
    }

    public int Id => Config.Id;

    public ElementConfig Config { get; }

    public Level Level { get; }

    public DoublePowerIncrement UpgradePrice { get; }

    public DoubleLinearIncrement Bonus { get; }

    public ElementStateData GetStateData() => new() { Id = Id, Level = Level.Value };
}
