/*
 * Writes each total through the inherited Set, which raises ValueChanged but not Added; a number
 * set from outside lasts only until the next recalculation.
 */
using Vesk.Common.Values.Groups.MatchGroup;

namespace Vesk.Common.Values.Groups;

/// <summary>A live aggregate of whole values.</summary>
public class IntValueGroup : IntValue
{
    private readonly GroupMembers<int> _values;

    public IntValueGroup(IMatchGroup<int> matchGroup)
        : base(0) => _values = new(matchGroup, Set);

    public IntValueGroup Add(IValue<int> value, bool isRecalculate = true)
    {
        _values.Add(value, isRecalculate);
        return this;
    }

    public void Recalculate() => _values.Recalculate();
}
