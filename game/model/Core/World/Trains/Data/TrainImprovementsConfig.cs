/*
 * Lists a train's improvements and checks them first one by one, then against each other.
 */
using Game.Data;

namespace Game.Core.World.Trains.Data;

/// <summary>The improvements that a train offers, in order.</summary>
public sealed record TrainImprovementsConfig(IReadOnlyList<TrainImprovementConfig> Improvements)
{
    public const string Path = TrainImprovementConfig.Path + "TrainImprovementsConfig";

    internal void Check(ConfigCheck check)
    {
        check.Each(Improvements, (improvement, inside) => improvement.Check(inside));
        // Saved improvements are found by id and the state collection uses it as key, so ids must
        // differ within a train.
        check.Unique(Improvements.Select(improvement => improvement.Id), nameof(Improvements));
    }
}
