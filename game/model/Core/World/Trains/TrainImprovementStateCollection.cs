/*
 * Restores a train's improvements by id and sums the bonuses of those bought. Improvements loaded
 * as open and those bought in play take the same path, through one handler that adds the bonus to
 * the group behind Bonus.
 */
using Game.Core.World.Trains.Data;
using Vesk;
using Vesk.Boosters;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Trains;

/// <summary>A train's improvements, in the order it offers them.</summary>
public sealed class TrainImprovementStateCollection : ItemCollection<TrainImprovementState>
{
    private readonly DoubleValueGroup _bonusGroup = new(new AdditionDoubleMatchGroup());

    public TrainImprovementStateCollection(List<TrainImprovementStateData>? saved, TrainImprovementsConfig configs)
    {
        foreach (var config in configs.Improvements)
        {
            var improvement = new TrainImprovementState(saved?.Find(entry => entry.Id == config.Id) ?? default, config);
            _items.Add(improvement.Id, improvement);
            improvement.OpenChanged += ImprovementOnOpenChanged;
            // Called by hand because an improvement loaded as open raised its event before this
            // subscription; for a closed one the call does nothing.
            ImprovementOnOpenChanged(improvement, improvement.IsOpen);
        }

        Bonus = new BoosterValue(_bonusGroup, isActive: true);
    }

    /// <summary>The sum over the improvements bought.</summary>
    public BoosterValue Bonus { get; }

    public List<TrainImprovementStateData> GetStateData() => [.. this.Select(improvement => improvement.GetStateData())];

    private void ImprovementOnOpenChanged(TrainImprovementState improvement, bool isOpen)
    {
        if (isOpen)
        {
            // Once bought, an improvement has nothing more to report, and dropping the handler
            // keeps its bonus from being added twice.
            improvement.OpenChanged -= ImprovementOnOpenChanged;
            _bonusGroup.Add(improvement.Bonus);
        }
    }
}
