/*
 * Caps a level at its maximum when it is built, set or raised, and stops Worsen at 0: with a
 * maximum of 5, raising 4 by 3 gives 5.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Upgrade;

/// <summary>An upgrade level; 0 means not bought.</summary>
public sealed class Level(int value, int maxValue) : ObservableValue<int>(Math.Min(value, maxValue)), IUpgradable
{
    public IntValue MaxValue { get; } = new(maxValue);

    public void Set(int value) => Value = Math.Min(value, MaxValue.Value);

    public void Upgrade(int value) => Set(Value + value);

    public void Worsen(int value) => Value = Math.Max(Value - value, 0);

    public bool IsMax() => Value == MaxValue.Value;
}
