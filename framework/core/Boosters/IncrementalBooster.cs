/*
 * Copies an increment's value into a booster when built and whenever the increment raises
 * ValueChanged, and keeps the increment readable beside it.
 */
using Vesk.Boosters.Common;
using Vesk.Common.Increments;

namespace Vesk.Boosters;

/// <summary>A factor that follows an increment.</summary>
public sealed class IncrementalBooster : Booster
{
    public IncrementalBooster(IIncrement<double> increment, bool isActive)
        : base(increment.Value, isActive)
    {
        Increment = increment;
        increment.ValueChanged += value => Value = value;
    }

    public IIncrement<double> Increment { get; }
}
