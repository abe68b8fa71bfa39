/*
 * Keeps one number computed from observable members by the rule it is given, and raises
 * ValueChanged on each recalculation. GroupMembers holds the list and the subscriptions, and hands
 * each total back through the constructor's callback.
 */
using Vesk.Common.Values.Groups.MatchGroup;
using Vesk.Common.Values.Wrappers;

namespace Vesk.Common.Values.Groups;

/// <summary>A live aggregate of fractional values. It reads 0 until it is first recalculated.</summary>
public class DoubleValueGroup : ObservableValue<double>
{
    private readonly GroupMembers<double> _values;

    public DoubleValueGroup(IMatchGroup<double> matchGroup)
        : base(0) => _values = new(matchGroup, total => Value = total);

    public DoubleValueGroup Add(IValue<double> value, bool isRecalculate = true)
    {
        _values.Add(value, isRecalculate);
        return this;
    }

    /// <summary>
    /// The wrapper made here is the member, so a whole value that must be removable later has to be
    /// wrapped by the caller, who keeps the wrapper for Remove.
    /// </summary>
    public DoubleValueGroup Add(IValue<int> value, bool isRecalculate = true) =>
        Add(new IntToDoubleValueWrapper(value), isRecalculate);

    public DoubleValueGroup Remove(IValue<double> value, bool isRecalculate = true)
    {
        _values.Remove(value, isRecalculate);
        return this;
    }

    public void Recalculate() => _values.Recalculate();
}
