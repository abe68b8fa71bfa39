using Game.Core.World.Improved.Data;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common;
using Vesk.Common.Increments;
using Vesk.Common.Values;

namespace Game.Core.World.Improved;

/// <summary>An item of a room that can be levelled. It is open from level 1.</summary>
public class ImprovedState : Openable
{
    public ImprovedState(ImprovedStateData stateData, ImprovedConfig config)
    {
        Config = config;
        Upgradable = new LevelUpgradable(stateData.Upgrade.Level, config.UpgradeLevelData);
        var level = Upgradable.Level;
        Bonus = new(new DoubleLinearIncrement(level, config.Bonus, config.IncreaseBonus, hasZeroLevel: false), new());
        EnergyCosts = new IntLinearIncrement(level, config.Energy, config.IncreaseEnergy, hasZeroLevel: false);
        WaterCosts = new IntLinearIncrement(level, config.Water, config.IncreaseWater, hasZeroLevel: false);
        Upgradable.WhenBought(() => IsOpen = true);
    }

    public int Id => Config.Id;

    public LevelUpgradable Upgradable { get; }

    public VariableBoosterValue<IValue<double>, MixedBoosterGroup> Bonus { get; }

    /// <summary>At level 0 this is already the first level's use, which the room does not count yet.</summary>
    public IntLinearIncrement EnergyCosts { get; }

    /// <inheritdoc cref="EnergyCosts"/>
    public IntLinearIncrement WaterCosts { get; }

    public ImprovedConfig Config { get; }

    public ImprovedStateData GetStateData() => new() { Id = Id, Upgrade = { Level = Upgradable.GetStateData() } };
}
