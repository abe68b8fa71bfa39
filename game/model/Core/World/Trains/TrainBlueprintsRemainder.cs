/*
 * Follows a train's blueprint currency to keep count of what it still lacks, and weights its draw
 * by that count. At 0 the entry removes itself from the table.
 */
using Vesk.Common.Dropped;
using Vesk.Common.Values;

namespace Game.Core.World.Trains;

/// <summary>A train's entry in the drop table: the more blueprints it lacks, the more often it is drawn.</summary>
public sealed class TrainBlueprintsRemainder : DroppedItem<TrainState>, IValue<int>
{
    private readonly int _rarityWeight;

    public TrainBlueprintsRemainder(TrainState train, int blueprintsCount, int weight)
        : base(train)
    {
        (Value, _rarityWeight) = (blueprintsCount, weight);
        train.Blueprints.Currency.Added += CurrencyOnAdded;
        RecalculateWeight();
    }

    public event Action<int>? ValueChanged;

    public int Value { get; private set; }

    /// <summary>
    /// Lacking 8 at a rarity weight of 5 gives 40; after 3 more blueprints it is 25.
    /// </summary>
    public void RecalculateWeight() => Weight = Value * _rarityWeight;

    private void CurrencyOnAdded(int amount)
    {
        // A gain larger than the remainder stops at 0, so the weight cannot turn negative.
        Value = Math.Max(Value - amount, 0);
        ValueChanged?.Invoke(Value);
        if (Value == 0)
        {
            Remove();
        }
        else
        {
            RecalculateWeight();
        }
    }
}
