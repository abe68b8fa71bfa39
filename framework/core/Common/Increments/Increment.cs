using Vesk.Common.Upgrade;
using Vesk.Common.Values;

namespace Vesk.Common.Increments;

/// <summary>Follows a level by carrying its value forward: a rise applies its steps to the value already held.</summary>
public abstract class Increment<T> : ObservableValue<T>, IIncrement<T>
    where T : struct, INumber<T>
{
    private readonly IUpgradable _upgradable;
    private readonly T _baseValue;
    private readonly T? _maxValue;
    private readonly bool _hasZeroLevel;

    /// <summary>The kind calls <see cref="Start"/> once its own formula is ready.</summary>
    protected Increment(IUpgradable upgradable, T baseValue, T? maxValue, bool hasZeroLevel)
        : base(baseValue) =>
            (_upgradable, _baseValue, _maxValue, _hasZeroLevel) = (upgradable, baseValue, maxValue, hasZeroLevel);

    public int Level { get; private set; }

    /// <summary>The value before the cap; the steps are taken on this one.</summary>
    protected T OriginalValue { get; private set; }

    protected bool IsCapped => _maxValue is not null;

    protected virtual bool RaisesWithoutStep => true;

    public T GetValueForCount(int count) => count == 0 ? T.Zero : Advance(_baseValue, count - 1);

    public abstract T GetSumValueForNextCount(int count);

    public abstract T GetDifferentValueForNextCount(int count);

    public int GetCountIterationForValue(double value)
    {
        var count = CountPaidBy(value);
        var left = _upgradable.MaxValue.Value - _upgradable.Value;
        return count > left ? left : count == 0 ? 1 : count;
    }

    /// <summary>Applies <paramref name="steps"/> levels to <paramref name="value"/> in one operation.</summary>
    protected abstract T Advance(T value, int steps);

    protected abstract int CountPaidBy(double sum);

    protected void Start(T valueAtLevelZero)
    {
        OriginalValue = valueAtLevelZero;
        _upgradable.ValueChanged += UpgradableOnValueChanged;
        UpgradableOnValueChanged(_upgradable.Value);
    }

    private void UpgradableOnValueChanged(int level)
    {
        level = Math.Max(level, 0);
        var isLowered = level < Level;
        if (isLowered)
        {
            (OriginalValue, Level) = (_baseValue, 0);
        }

        if (Level == 0 && level > 0)
        {
            (OriginalValue, Level) = (_hasZeroLevel ? Advance(_baseValue, 1) : _baseValue, 1);
        }

        var steps = level - Level;
        (OriginalValue, Level) = (Advance(OriginalValue, steps), level);
        var value = _maxValue is { } max ? T.Min(OriginalValue, max) : OriginalValue;
        if (steps > 0 || isLowered || RaisesWithoutStep)
        {
            Value = value;
        }
        else
        {
            SetSilently(value);
        }
    }
}
