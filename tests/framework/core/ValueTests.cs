/*
 * Exercises observable values and what is built on them: groups, currencies, boosters, progress
 * and conditions, as plain objects without a host. Most tests subscribe to events, make a series
 * of writes and compare everything heard, in order, through AssertHeard. The list is not cleared
 * in between, so an assertion covers all events since the test began, and writes that should stay
 * out of it come after it.
 */
using Vesk.Boosters;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common;
using Vesk.Common.Capacity;
using Vesk.Common.Currency;
using Vesk.Common.Progress;
using Vesk.Common.Values;
using Vesk.Common.Values.Changeable;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Tests.Core;

public sealed class ValueTests
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// second is a member twice, so setting it to 4 raises twice, with 2 + 4 + 4 = 10 both times.
    /// Remove takes out one of the two memberships and, without recalculation, raises nothing.
    /// Writing 2 over 2 still raises, now with 2 + 4 = 6.
    /// </summary>
    [Fact]
    public void A_group_follows_each_membership_and_raises_on_every_write()
    {
        var (first, second) = (new DoubleValue(2), new DoubleValue(3));
        var sum = new DoubleValueGroup(new AdditionDoubleMatchGroup()).Add(first).Add(second).Add(second, false);
        Hear(sum);
        second.Set(4);
        sum.Remove(second, isRecalculate: false);
        first.Set(2);
        AssertHeard("10, 10, 6");

        var product = new DoubleValueGroup(new MultiplicationMatchGroup());
        // An empty product is 0, not 1, yet that 0 must not carry into the product once members
        // join: 2 × 4 = 8.
        Assert.Equal(0, product.Value);
        Assert.Equal(8, product.Add(first).Add(new IntValue(4)).Value);
    }

    [Fact]
    public void A_whole_sum_that_overflows_fails_and_keeps_its_value()
    {
        var member = new IntValue(0);
        var sum = new IntValueGroup(new AdditionIntMatchGroup()).Add(new IntValue(int.MaxValue)).Add(member);
        // The exception passes through the member's Set to whoever wrote the value, while the
        // group stays at its last valid sum.
        Assert.Throws<OverflowException>(() => member.Set(1));
        Assert.Equal(int.MaxValue, sum.Value);
    }

    /// <summary>
    /// The follower goes 2, 5, 8, so the sum grows from 5 by 3 and 3 to 11. ValueChanged comes
    /// before Changed although Changed was subscribed first. After the base is exchanged, writes to
    /// the old source no longer arrive.
    /// </summary>
    [Fact]
    public void A_running_sum_applies_the_differences_of_followers_whose_base_is_exchanged()
    {
        var source = new DoubleValue(2);
        var follower = new ChangeableDoubleValue<IValue<double>>(source);
        var sum = new ChangeableDoubleValueGroup().Add(follower).Add(new(new DoubleValue(3)));
        follower.Changed += (last, current) => _heard.Add($"{last} to {current}");
        Hear(follower);
        source.Set(5);
        follower.Set(new DoubleValue(8));
        source.Set(100);
        AssertHeard("5, 2 to 5, 8, 5 to 8");
        Assert.Equal(11, sum.Value);
    }

    /// <summary>
    /// Both sides are cut to whole units. 100.75 pays 100.9 as 100 against 100 and keeps 0.75; 99.9
    /// falls one unit short of 100.5; a price of 0.9 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(100.75, 100.9, 0.75, null)]
    [InlineData(99.9, 100.5, 99.9, 1.0)]
    [InlineData(0.5, 0.9, 0.5, null)]
    public void Money_is_compared_and_paid_in_whole_units(double balance, double price, double left, double? shortfall)
    {
        var money = new DoubleCurrency(balance);
        double? missing = null;
        money.FailedSpend += amount => missing = amount;
        // Tuple items are evaluated from left to right, so missing is read after the call beside
        // it. CheckSpend must leave it null, as it only asks.
        Assert.Equal((shortfall is null, null), (money.CheckSpend(price), missing));

        // Telling the shortfall of a price is the refusal without the attempt: it spends nothing either way.
        Assert.Equal((shortfall is not null, balance, shortfall), (money.ReportShortfall(price), money.Value, missing));
        // Cleared so that a shortfall seen next can only come from TrySpend and not from the
        // report before it.
        missing = null;
        Assert.Equal((shortfall is null, left, shortfall), (money.TrySpend(price), money.Value, missing));
    }

    [Fact]
    public void A_credit_is_reported_after_the_balance_unless_it_is_silent_and_is_never_negative()
    {
        var gems = new IntCurrency(10);
        gems.Added += amount => _heard.Add($"added {amount}");
        Hear(gems);
        gems.Add(5);
        gems.AddSilent(5);
        Assert.Equal("The value cannot be less than zero", Assert.Throws<ArgumentException>(() => gems.Add(-1)).Message);
        AssertHeard("15, added 5, 20");

        // Adding to 20 would overflow; the balance stops at int.MaxValue instead of throwing as a
        // group's sum does. It comes after AssertHeard to keep its events out of the comparison.
        gems.Add(int.MaxValue);
        Assert.Equal(int.MaxValue, gems.Value);
    }

    /// <summary>
    /// With both boosters on, 10 × (1 + 0.5) × 2 = 30, and a source of 20 gives 60. Without the
    /// bonus it is 40, and without the factor 20. Once the factor is removed, removing it again or
    /// switching it raises nothing.
    /// </summary>
    [Fact]
    public void A_boosted_figure_counts_only_active_boosters()
    {
        var (bonus, factor, source) = (new Booster(0.5, true), new Booster(2, false), new DoubleValue(10));
        var mixed = new MixedBoosterGroup();
        mixed.FoldingBoosterGroup.Add(bonus);
        mixed.MultiplyBoosterGroup.Add(factor);
        Hear(new VariableBoosterValue<IValue<double>, MixedBoosterGroup>(source, mixed));
        factor.SetActive(true);
        factor.SetActive(true);
        mixed.SetActive(false);
        source.Set(20);
        bonus.SetActive(false);
        mixed.MultiplyBoosterGroup.Remove(factor);
        mixed.MultiplyBoosterGroup.Remove(factor);
        factor.SetActive(false);
        AssertHeard("30, 30, 60, 40, 20");
        // SetActive(false) on the mixed group did not switch it off; the 60 heard after that call
        // shows its boosters still counting.
        Assert.True(mixed.IsActive);
        Assert.Equal(3, new FoldingBoosterGroup(new BoosterValue(new DoubleValue(3), isActive: false)).Value);
    }

    /// <summary>
    /// The result is 1 minus the source, held at 0.0001 or more. NaN needs care, because Math.Max
    /// returns NaN when either argument is NaN, so that call alone would not give the floor.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0.75)]
    [InlineData(-0.5, 1.5)]
    [InlineData(1, 0.0001)]
    [InlineData(double.NaN, 0.0001)]
    public void A_reverse_booster_stays_above_zero(double source, double expected)
    {
        var value = new DoubleValue(0);
        var booster = new ReverseBooster(value);
        // Set after the booster is built, so the booster has to follow its source rather than keep
        // the first value.
        value.Set(source);
        Assert.Equal(expected, booster.Value);
    }

    /// <summary>
    /// 4 + 3 makes 7 against a target of 5. With overflow the 7 is kept and counts toward the new
    /// target of 8; without it the count is held at 5 and the surplus 2 is lost, so it ends at 5/8.
    /// </summary>
    [Theory]
    [InlineData(true, "7/5, full True, 7/8, full False")]
    [InlineData(false, "5/5, full True, 5/5, 5/8, full False")]
    public void A_live_progress_reports_its_numbers_before_its_flag(bool isOverflow, string expected)
    {
        var progress = new IntChangeableProgress<IntValue>(new IntCurrency(4), new IntValue(5), isOverflow);
        progress.Changed += (count, target) => _heard.Add($"{count}/{target}");
        progress.FullChanged += isFull => _heard.Add($"full {isFull}");
        progress.Add(3);
        progress.Target.Set(8);
        AssertHeard(expected);
    }

    /// <summary>
    /// The count is capped at 3 and the event is raised once on reaching it. Taking 10 away does
    /// not undo the full state; only Reset does, and a second Reset is silent.
    /// </summary>
    [Fact]
    public void A_plain_progress_stays_full_until_it_is_reset()
    {
        var progress = new IntProgress(-2, 3);
        progress.Fulled += isFull => _heard.Add($"{isFull} at {progress.Current}");
        Array.ForEach([2, 5, 1, -10], progress.Add);
        Assert.True(progress.IsFull);
        progress.Reset();
        progress.Reset();
        AssertHeard("True at 3, False at 0");
    }

    [Fact]
    public void A_group_of_conditions_waits_for_a_check_and_then_raises_only_on_a_change()
    {
        var count = new IntValue(1);
        var hasRoom = new IntValueCapacityTrackerCondition(new IntValueCapacityTracker(count, new IntValue(3)));
        var group = new GroupConditions().Add(new EmptyCondition()).Add(hasRoom);
        group.CorrectChanged += isCorrect => _heard.Add($"{isCorrect} at {count.Value}");
        // Both members hold at this point, yet the group reports false until Check is first
        // called.
        Assert.False(group.IsCorrect);
        group.Check().Check();
        // There is room while the count is below 3, so 2 changes nothing, 3 turns the group false,
        // 4 repeats that silently and 0 turns it true again.
        Array.ForEach([2, 3, 4, 0], count.Set);
        AssertHeard("True at 1, False at 3, True at 0");
    }

    /// <summary>
    /// Numbers are written in the current culture, so tests that use this should stick to whole
    /// values.
    /// </summary>
    private void Hear<T>(IValue<T> source) => source.ValueChanged += value => _heard.Add($"{value}");

    private void AssertHeard(string expected) => Assert.Equal(expected, string.Join(", ", _heard));
}
