/*
 * Recomputes a long total whenever a member changes; members added with isRecalculate false count
 * from the next recalculation, whichever member or call causes it.
 */
using Vesk.Common.Values.Groups.MatchGroup;

namespace Vesk.Common.Values.Groups;

/// <summary>A live aggregate of long values.</summary>
public sealed class LongValueGroup : LongValue
{
    private readonly GroupMembers<long> _values;

    public LongValueGroup(IMatchGroup<long> matchGroup)
        : base(0) => _values = new(matchGroup, Set);

    public LongValueGroup Add(IValue<long> value, bool isRecalculate = true)
    {
        _values.Add(value, isRecalculate);
        return this;
    }

    public void Recalculate() => _values.Recalculate();
}
