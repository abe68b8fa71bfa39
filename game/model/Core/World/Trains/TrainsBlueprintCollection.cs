using Game.Data;
using Vesk.Common.Dropped;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Trains;

/// <summary>The table that blueprints are drawn from. Its value is how many the whole fleet can still use.</summary>
public sealed class TrainsBlueprintCollection : ObservableValue<int>
{
    private readonly DroppedItems<TrainState> _items = new();

    public TrainsBlueprintCollection(TrainStateCollection trains, RareConfig rares)
        : base(0)
    {
        var totalCount = new IntValueGroup(new AdditionIntMatchGroup());
        totalCount.ValueChanged += count => Value = count;
        foreach (var train in trains)
        {
            if (GetBlueprintsCount(train) is > 0 and var count)
            {
                var remainder = new TrainBlueprintsRemainder(train, count, rares.GetWeight(train.Config.RareType));
                totalCount.Add(remainder);

                // Alone in the table, even an entry without weight would be drawn.
                if (remainder.Weight > 0)
                {
                    _items.Add(remainder);
                }
            }
        }
    }

    /// <summary>How many more blueprints <paramref name="train"/> can ever use; below 0 when it holds too many.</summary>
    public static int GetBlueprintsCount(TrainState train)
    {
        var (level, price) = (train.Blueprints.Level, train.Blueprints.UpgradePrice);
        if (level.IsMax())
        {
            return 0;
        }

        var forLevels = Enumerable.Range(level.Value + 1, level.MaxValue.Value - level.Value).Sum(price.GetValueForCount);
        return (train.IsOpen ? 0 : 1) + forLevels - train.Blueprints.Currency.Value;
    }

    /// <summary>A train that can use a blueprint, or none when the fleet is complete.</summary>
    public TrainState? GetRandom() => _items.GetRandom();
}
