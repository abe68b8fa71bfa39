/*
 * Builds one platform for each config, pairing it with its saved entry by id, and then sums
 * bonuses, energy costs, profit and passengers over them. The configs decide which platforms
 * exist; a saved entry without a config is dropped. The hourly figures are derived from the daily
 * sums. GetStateData writes the platforms back to a list for the next load.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Trains;
using Vesk;
using Vesk.Boosters;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;

namespace Game.Core.World.Platforms;

/// <summary>Every platform, built or not, and the totals of their timetables.</summary>
public sealed class TrainPlatformStateCollection : ItemCollection<TrainPlatformState>
{
    /// <summary>
    /// One twenty-fourth, rounded: 24 of these make 1.00000008.
    /// </summary>
    private const double DaysPerHour = 0.04166667;

    public TrainPlatformStateCollection(
        List<TrainPlatformStateData>? saved,
        IEnumerable<TrainPlatformConfig> configs,
        TrainStateCollection trains,
        RouteDestinationStateCollection destinations)
    {
        foreach (var config in configs)
        {
            // Find gives a default entry when no id matches, and the fallback covers a null list,
            // so either way the platform starts at level 0 with no visitors.
            var stateData = saved?.Find(entry => entry.Id == config.Id) ?? default;
            var platform = new TrainPlatformState(stateData, config, trains, destinations);
            _items.Add(platform.Id, platform);
            PrestigeProgress.Add(platform.Upgradable.Level, isRecalculate: true);
        }

        // The sums walk this collection, so they wait until the loop has filled it.
        BonusProfitByPeriod = Sum.Of(this.Select(platform => platform.Bonus));
        EnergyCosts = Sum.Of(this.Select(platform => platform.EnergyCosts));
        ProfitPerDay = Sum.Of(this.Select(platform => platform.Schedule.ProfitPerDay));
        PassangersPerDay = Sum.Of(this.Select(platform => platform.Schedule.PassangersPerDay));
        ProfitPerHour = PerHour(ProfitPerDay);
        PassangersPerHour = PerHour(PassangersPerDay);
    }

    /// <summary>What the timetables earn when every train leaves full.</summary>
    public DoubleValueGroup ProfitPerDay { get; }

    public DoubleValueGroup PassangersPerDay { get; }

    public IValue<double> ProfitPerHour { get; }

    public IValue<double> PassangersPerHour { get; }

    /// <summary>The money that the platforms' levels pay every world hour.</summary>
    public DoubleValueGroup BonusProfitByPeriod { get; }

    public IntValueGroup EnergyCosts { get; }

    public PrestigeProgress PrestigeProgress { get; } = new();

    public List<TrainPlatformStateData> GetStateData() => [.. this.Select(platform => platform.GetStateData())];

    private static VariableBoosterValue<IValue<double>, IValue<double>> PerHour(IValue<double> perDay) =>
        new(new DoubleValue(DaysPerHour), perDay);
}
