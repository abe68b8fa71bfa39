using Vesk.Common.Values;

namespace Vesk.Common.Increments;

/// <summary>A value that a formula computes from a level.</summary>
public interface IIncrement<out T> : IValue<T>
{
    /// <summary>The level last computed for.</summary>
    int Level { get; }

    /// <summary>The bare formula at level <paramref name="count"/>, without zero level or cap; 0 for a count of 0.</summary>
    T GetValueForCount(int count);

    /// <summary>What the next <paramref name="count"/> levels cost together.</summary>
    T GetSumValueForNextCount(int count);

    T GetDifferentValueForNextCount(int count);

    /// <summary>How many of the levels left <paramref name="value"/> pays for; a sum that pays for none still gives 1.</summary>
    int GetCountIterationForValue(double value);
}
