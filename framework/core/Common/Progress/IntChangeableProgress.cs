using Vesk.Common.Currency;
using Vesk.Common.Values;

namespace Vesk.Common.Progress;

/// <summary>A live count against a live target, full while the count reaches it.</summary>
public sealed class IntChangeableProgress<T> : IFullable
    where T : IValue<int>
{
    private readonly bool _isOverflow;

    /// <param name="isOverflow">Whether the count may stay above the target.</param>
    public IntChangeableProgress(IntCurrency current, T target, bool isOverflow)
    {
        (Current, Target, _isOverflow) = (current, target, isOverflow);
        Check();
        current.ValueChanged += _ => Check();
        target.ValueChanged += _ => Check();
    }

    public event Action<bool>? FullChanged;

    /// <summary>Raised with the count and the target.</summary>
    public event Action<int, int>? Changed;

    public ICurrency<int> Current { get; }

    public T Target { get; }

    public bool IsFull { get; private set; }

    public void Add(int value) => Current.Add(value);

    public (int Current, int Target) GetValues() => (Current.Value, Target.Value);

    private void Check()
    {
        var isFull = Current.Value >= Target.Value;
        if (!_isOverflow && Current.Value > Target.Value)
        {
            Current.Set(Target.Value);
        }

        Changed?.Invoke(Current.Value, Target.Value);
        if (IsFull != isFull)
        {
            IsFull = isFull;
            FullChanged?.Invoke(isFull);
        }
    }
}
