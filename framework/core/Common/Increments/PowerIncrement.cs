/*
 * Prices levels that grow by a factor, using closed formulas instead of loops, and leaves level
 * tracking to Increment.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A fractional increment that multiplies by the same factor at every level.</summary>
public abstract class PowerIncrement(
    IUpgradable upgradable, double baseValue, double? maxValue, double increase, bool hasZeroLevel)
    : Increment<double>(upgradable, baseValue, maxValue, hasZeroLevel)
{
    /// <summary>
    /// Sums a geometric series: 10 with factor 2 costs 10 * 7 / 1 = 70 for three levels.
    /// </summary>
    public override double GetSumValueForNextCount(int count) => count switch
    {
        0 => 0,
        1 when IsCapped => Value,
        _ => OriginalValue * (Math.Pow(increase, count) - 1) / (increase - 1),
    };

    public override double GetDifferentValueForNextCount(int count) => GetValueForCount(count) - OriginalValue;

    protected override double Advance(double value, int steps) => value * Math.Pow(increase, steps);

    protected override int CountPaidBy(double sum)
    {
        // Solves that series for the count: 75 gives log2(8.5), about 3.09, so 3 levels.
        var count = Math.Floor(Math.Log((increase - 1) * sum / OriginalValue + 1, increase));
        return double.IsInfinity(count) ? int.MinValue : double.IsNaN(count) ? 0 : (int)count;
    }
}
