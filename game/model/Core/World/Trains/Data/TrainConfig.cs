using Game.Data;
using Vesk.Common;

namespace Game.Core.World.Trains.Data;

/// <summary>A train of the fleet. Its bonus multiplies the ticket price of wherever it goes.</summary>
public sealed record TrainConfig(
    int Id,
    string Name,
    RareType RareType,
    double TrainBonus,
    int CarriageCapacity,
    int MinimumCarriages,
    int MaximumCarriages,
    BlueprintsConfig Blueprints,
    TrainImprovementsConfig Improvements) : IIdentifiable
{
    /// <summary>The train that every player owns.</summary>
    public const int FirstId = 1;

    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.Above(TrainBonus, 0, Most.Figure);
        check.Between(CarriageCapacity, 1, Most.Count);
        check.Between(MinimumCarriages, 1, Most.Carriages);
        check.Between(MaximumCarriages, MinimumCarriages, Most.Carriages);
        Blueprints.Check(check.Inside(nameof(Blueprints)));
        Improvements.Check(check.Inside(nameof(Improvements)));
    }
}
