/*
 * Copies a value into a booster at construction and again on each of its changes, whether or not
 * the booster is active.
 */
using Vesk.Boosters.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters;

/// <summary>A factor that follows a value.</summary>
public sealed class BoosterValue : Booster
{
    public BoosterValue(IValue<double> baseValue, bool isActive)
        : base(baseValue.Value, isActive)
    {
        BaseValue = baseValue;
        baseValue.ValueChanged += value => Value = value;
    }

    public IValue<double> BaseValue { get; }
}
