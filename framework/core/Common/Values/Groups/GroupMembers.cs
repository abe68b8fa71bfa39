/*
 * Subscribes to each member it holds, so that a change of one recomputes the total from the whole
 * list and passes it to the owner's callback.
 */
using Vesk.Common.Values.Groups.MatchGroup;

namespace Vesk.Common.Values.Groups;

/// <summary>The members of a value group; every change of one hands the group its new total.</summary>
internal sealed class GroupMembers<T>(IMatchGroup<T> matchGroup, Action<T> store)
{
    private readonly List<IValue<T>> _values = [];

    public void Add(IValue<T> value, bool isRecalculate)
    {
        _values.Add(value);
        value.ValueChanged += MemberOnValueChanged;
        if (isRecalculate)
        {
            Recalculate();
        }
    }

    /// <summary>
    /// Drops one list entry and one subscription, so a member added twice still counts once.
    /// Without recalculation the owner keeps its old total for now.
    /// </summary>
    public void Remove(IValue<T> value, bool isRecalculate)
    {
        _values.Remove(value);
        value.ValueChanged -= MemberOnValueChanged;
        if (isRecalculate)
        {
            Recalculate();
        }
    }

    public void Recalculate() => store(matchGroup.Recalculate(_values));

    private void MemberOnValueChanged(T value) => Recalculate();
}
