/*
 * Checks how values and prices grow with a level, both linearly and by powers, with and without a
 * cap. An increment is bound to a Level and follows it, so the tests change the level and read the
 * increment. They cover the value at each level, the event on a change, the summed price of the
 * next levels and how many levels a sum buys.
 */
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;

namespace Tests.Core;

public sealed class IncrementTests
{
    /// <summary>
    /// Test attributes can carry only constants, so the table names the kinds and this finds the
    /// matching increment for a given level.
    /// </summary>
    private static readonly Dictionary<string, Func<Level, Func<double>>> Kinds = new()
    {
        ["bonus"] = level => Reader(new DoubleLinearIncrement(level, 10, 2, false)),
        ["bonus from zero"] = level => Reader(new DoubleLinearIncrement(level, 10, 2, true)),
        ["cost"] = level => Reader(new IntLinearIncrement(level, 5, 2, false)),
        ["capped cost"] = level => Reader(new IntMaxLinearIncrement(level, 10, 25, 10, true)),
        ["price"] = level => Reader(new DoublePowerIncrement(level, 100, 1.5, true)),
        ["capped price"] = level => Reader(new DoubleMaxPowerIncrement(level, 100, 300, 2, false)),
        ["whole price"] = level => Reader(new IntPowerIncrement(level, 3, 2, true)),
    };

    /// <summary>
    /// The last flag decides whether level 0 already counts as the first step. "bonus" without it
    /// is 0 and then 10, while "cost" starts at 5 and stays there for level 1. The caps cut 30 to
    /// 25 and 400 to 300.
    /// </summary>
    [Theory]
    [InlineData("bonus", 0, 10, 12, 14)]
    [InlineData("bonus from zero", 10, 12, 14, 16)]
    [InlineData("cost", 5, 5, 7, 9)]
    [InlineData("capped cost", 10, 20, 25, 25)]
    [InlineData("price", 100, 150, 225, 337.5)]
    [InlineData("capped price", 100, 100, 200, 300)]
    [InlineData("whole price", 3, 6, 12, 24)]
    public void A_level_gives_the_same_value_whether_loaded_climbed_or_lowered_to(
        string kind, double atZero, double atOne, double atTwo, double atThree)
    {
        double[] expected = [atZero, atOne, atTwo, atThree];
        var level = new Level(0, 3);
        var follower = Kinds[kind](level);
        // The last pass upgrades once more at the maximum. That must not be stored up, or lowering
        // by one would not give the value for level 2.
        for (var i = 0; i <= 3; i++, level.Upgrade(1))
        {
            // Compares an increment that followed the level upward with one newly made at that
            // level.
            Assert.Equal((expected[i], expected[i]), (follower(), Kinds[kind](new Level(i, 3))()));
        }

        Assert.True(level.IsMax());
        level.Worsen(1);
        Assert.Equal(atTwo, follower());
    }

    [Fact]
    public void A_jump_of_several_levels_raises_once_and_a_rise_at_the_maximum_raises_again()
    {
        var level = new Level(0, 3);
        var heard = new List<double>();
        new DoubleLinearIncrement(level, 10, 2, false).ValueChanged += heard.Add;
        level.Upgrade(20);
        level.Upgrade(1);
        // The jump of 20 stops at level 3, where the value is 10 + 2 * 2 = 14.
        Assert.Equal([14, 14], heard);
    }

    [Fact]
    public void Only_the_very_next_level_is_priced_with_the_cap()
    {
        var capped = new IntMaxLinearIncrement(new Level(3, 10), 10, 25, 10, true);
        // The next level costs 40, cut to 25. Two levels cost 40 + 50 = 90 with no cap applied.
        Assert.Equal([0, 25, 90], Enumerable.Range(0, 3).Select(capped.GetSumValueForNextCount));
        var cappedPower = new DoubleMaxPowerIncrement(new Level(2, 10), 100, 300, 2, true);
        Assert.Equal([0, 300, 1200], Enumerable.Range(0, 3).Select(cappedPower.GetSumValueForNextCount));
        // These values are counted from the start, not from level 2, and are not capped.
        Assert.Equal([0, 100, 200, 400], Enumerable.Range(0, 4).Select(cappedPower.GetValueForCount));
        Assert.Equal(250, new DoublePowerIncrement(new Level(0, 10), 100, 1.5, true).GetSumValueForNextCount(2));
    }

    /// <summary>
    /// Linear prices run 10, 15, 20 and power prices 10, 20, 40. So 45 buys three of the first but
    /// only two of the second, and 1000 is held to the two levels that are left.
    /// </summary>
    [Theory]
    [InlineData(100, 9, 1, 1)]
    [InlineData(100, 25, 2, 1)]
    [InlineData(100, 45, 3, 2)]
    [InlineData(2, 1000, 2, 2)]
    [InlineData(0, 10, 0, 0)]
    [InlineData(0, 9, 1, 1)]
    public void A_sum_buys_no_more_levels_than_are_left(int maxLevel, double sum, int linear, int power)
    {
        var level = new Level(0, maxLevel);
        Assert.Equal(linear, new IntLinearIncrement(level, 10, 5, true).GetCountIterationForValue(sum));
        Assert.Equal(power, new DoublePowerIncrement(level, 10, 2, true).GetCountIterationForValue(sum));
    }

    /// <summary>
    /// Reads the value anew at each call, so the returned function follows later changes of the
    /// level.
    /// </summary>
    private static Func<double> Reader<T>(IIncrement<T> increment)
        where T : INumber<T> => () => double.CreateChecked(increment.Value);
}
