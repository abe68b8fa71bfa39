using Vesk.Common.Values;

namespace Vesk.Common.Currency;

/// <summary>A balance that can be credited and spent.</summary>
public interface ICurrency<T> : ISettable<T>, IAdditive<T>
{
    /// <summary>Raised with the amount that was missing.</summary>
    event Action<T>? FailedSpend;

    /// <summary>Credits without raising <see cref="IAdditive{T}.Added"/>, so it does not count as earned.</summary>
    void AddSilent(T value);

    bool TrySpend(T value);

    /// <summary>
    /// Says what is missing to pay <paramref name="value"/> through <see cref="FailedSpend"/>, as a refused spend
    /// would, and spends nothing. Returns false, and says nothing, when the balance can pay it.
    /// </summary>
    bool ReportShortfall(T value);

    bool CheckSpend(T value);
}
