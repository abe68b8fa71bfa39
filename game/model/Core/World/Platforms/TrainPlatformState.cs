/*
 * Ties a platform's level to its hourly bonus, energy cost and timetable. The constructor builds
 * them from the config and the saved state, handing the bonus and the energy cost the same Level
 * object. Buying the platform runs Open, which opens the platform and then its slots. GetStateData
 * gathers the values back into the form that the constructor reads.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Improved;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Trains;
using Game.GameWorld.Platforms;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Increments;
using Vesk.Common.Values;

namespace Game.Core.World.Platforms;

/// <summary>A platform with its timetable. Its first level builds it.</summary>
public sealed class TrainPlatformState : Unlockable<TrainPlatformState>
{
    public TrainPlatformState(
        TrainPlatformStateData stateData,
        TrainPlatformConfig config,
        TrainStateCollection trains,
        RouteDestinationStateCollection destinations)
    {
        Config = config;
        VisitorCount = stateData.VisitorCount;
        Upgradable = new LevelUpgradable(stateData.Upgradable.Level, config.UpgradeLevelData);
        var bonus = new DoubleLinearIncrement(Upgradable.Level, config.Bonus, config.IncreaseBonus, hasZeroLevel: false);
        Bonus = new(bonus, new FoldingBoosterGroup());
        EnergyCosts = new TrainPlatformEnergyCosts(Upgradable.Level, config.Energy, config.IncreaseEnergy);
        // The slots look up their saved trains and destinations by id at once, so both collections
        // must be filled before a platform is made.
        Schedule = new TrainRouteScheduleState(config.Schedule, stateData.Schedule.Content, trains, destinations);
        // Comes last because Open uses Schedule, which must be built before the callback can run.
        Upgradable.WhenBought(Open);
    }

    public int Id => Config.Id;

    public TrainPlatformConfig Config { get; }

    public LevelUpgradable Upgradable { get; }

    /// <summary>Money every world hour.</summary>
    public VariableBoosterValue<IValue<double>, IBoosterGroup> Bonus { get; }

    public TrainPlatformEnergyCosts EnergyCosts { get; }

    public TrainRouteScheduleState Schedule { get; }

    /// <summary>Kept here for the scene, to be saved.</summary>
    public int VisitorCount { get; set; }

    public void Open()
    {
        IsOpen = true;
        Schedule.OpenRoutes();
    }

    public TrainPlatformStateData GetStateData() => new()
    {
        Id = Id,
        VisitorCount = VisitorCount,
        Upgradable = { Level = Upgradable.GetStateData() },
        Schedule = { Content = Schedule.GetStateData() },
    };
}
