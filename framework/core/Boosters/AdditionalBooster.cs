using Vesk.Boosters.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters;

/// <summary>A value plus a fixed amount, which turns a bonus of 0.25 into a factor of 1.25.</summary>
public sealed class AdditionalBooster : SwitchableValue<double>, IBooster
{
    public AdditionalBooster(double additionalValue, IValue<double> originalValue)
        : base(originalValue.Value + additionalValue) => originalValue.ValueChanged += value => Value = value + additionalValue;
}
