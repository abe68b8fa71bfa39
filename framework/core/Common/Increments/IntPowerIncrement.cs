/*
 * Multiplies a whole number by a fixed factor for each level gained, with Increment tracking the
 * level and calling Advance.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

/// <summary>A whole number that grows by a factor per level. It cannot price several levels at once.</summary>
public sealed class IntPowerIncrement : Increment<int>
{
    private readonly int _increase;

    public IntPowerIncrement(IUpgradable upgradable, int baseValue, int increase, bool hasZeroLevel)
        : base(upgradable, baseValue, null, hasZeroLevel)
    {
        // Must be set before Start, which already runs Advance with this factor.
        _increase = increase;
        Start(baseValue);
    }

    protected override bool RaisesWithoutStep => false;

    public override int GetSumValueForNextCount(int count) => throw new NotImplementedException();

    /// <summary>
    /// With base 2 and factor 3, a count of 3 gives 18, less the Value held.
    /// </summary>
    public override int GetDifferentValueForNextCount(int count) => GetValueForCount(count) - Value;

    protected override int Advance(int value, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            value *= _increase;
        }

        return value;
    }

    protected override int CountPaidBy(double sum) => throw new NotImplementedException();
}
