/*
 * Prices levels that rise by a fixed step, starting from the uncapped value that Increment carries
 * forward.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>An increment that adds the same step at every level.</summary>
public abstract class LinearIncrement<T>(IUpgradable upgradable, T baseValue, T? maxValue, T increase, bool hasZeroLevel)
    : Increment<T>(upgradable, baseValue, maxValue, hasZeroLevel)
    where T : struct, INumber<T>
{
    // A price of 0 that never rises would be counted for ever.
    private const int MaxCount = 10000;

    public override T GetSumValueForNextCount(int count)
    {
        // A single level costs the capped Value; longer runs add up uncapped prices, so 10 with a
        // step of 5 gives 10 + 15 + 20 = 45 for three.
        if (count <= 1)
        {
            return count == 1 ? Value : T.Zero;
        }

        var (sum, price) = (OriginalValue, OriginalValue);
        for (var i = 1; i < count; i++)
        {
            price += increase;
            sum += price;
        }

        return sum;
    }

    public override T GetDifferentValueForNextCount(int count) => Advance(OriginalValue, count) - OriginalValue;

    protected override T Advance(T value, int steps) => value + increase * T.CreateTruncating(steps);

    protected override int CountPaidBy(double sum)
    {
        var count = 0;
        // A sum of 30 pays 10 and 15, and the 5 left can't meet 20, so the count is 2.
        for (var price = double.CreateTruncating(OriginalValue); price <= sum && count < MaxCount; count++)
        {
            sum -= price;
            price += double.CreateTruncating(increase);
        }

        return count;
    }
}
