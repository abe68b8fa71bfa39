/*
 * Holds the two live values themselves, not their numbers, and writes the same reference back on
 * each change so that its own events pass the change on.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Capacity;

/// <summary>Follows a live count and a live maximum.</summary>
public sealed class IntValueCapacityTracker : CapacityTracker<IValue<int>>
{
    public IntValueCapacityTracker(IValue<int> value, IValue<int> max)
        : base(value, max)
    {
        value.ValueChanged += _ => Value = value;
        max.ValueChanged += _ => MaxValue = max;
    }

    /// <summary>
    /// A count above the maximum, such as 6/5, is full too.
    /// </summary>
    public bool IsFull => Value.Value >= MaxValue.Value;

    public override string ToString() => $"{Value.Value}/{MaxValue.Value}";
}
