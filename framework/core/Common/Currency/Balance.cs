using Vesk.Common.Values;

namespace Vesk.Common.Currency;

/// <summary>The body of every currency. Prices are compared and paid in whole units.</summary>
public abstract class Balance<T>(T value) : ObservableValue<T>(value), ICurrency<T>
    where T : INumber<T>
{
    public event Action<T>? FailedSpend;

    public event Action<T>? Added;

    protected virtual bool AcceptsNegativeCredit => false;

    public void Set(T value) => Value = value;

    public void Add(T value)
    {
        AddSilent(value);
        Added?.Invoke(value);
    }

    public void AddSilent(T value)
    {
        if (value < T.Zero && !AcceptsNegativeCredit)
        {
            throw new ArgumentException("The value cannot be less than zero");
        }

        // A whole-number balance stops at its largest value, where it would otherwise wrap round into debt.
        var sum = Value + value;
        Value = value > T.Zero && sum < Value ? T.CreateSaturating(double.MaxValue) : sum;
    }

    public bool CheckSpend(T value) => Whole(Value) >= Whole(value);

    public bool TrySpend(T value)
    {
        if (ReportShortfall(value))
        {
            return false;
        }

        Value -= Whole(value);
        return true;
    }

    public bool ReportShortfall(T value)
    {
        if (CheckSpend(value))
        {
            return false;
        }

        FailedSpend?.Invoke(Whole(value) - Whole(Value));
        return true;
    }

    protected virtual T Whole(T amount) => amount;
}
