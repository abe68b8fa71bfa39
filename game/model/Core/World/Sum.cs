/*
 * Folds the given values one by one into a new additive group, with one overload for doubles and
 * one for ints; without members the group stays empty.
 */
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World;

/// <summary>Live totals.</summary>
internal static class Sum
{
    public static DoubleValueGroup Of(params IEnumerable<IValue<double>> members) =>
        members.Aggregate(new DoubleValueGroup(new AdditionDoubleMatchGroup()), (sum, member) => sum.Add(member));

    public static IntValueGroup Of(params IEnumerable<IValue<int>> members) =>
        members.Aggregate(new IntValueGroup(new AdditionIntMatchGroup()), (sum, member) => sum.Add(member));
}
