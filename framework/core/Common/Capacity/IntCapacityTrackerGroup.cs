/*
 * Adds up the counts and maxima of its members. Each handler ignores the number it is given and
 * sums the whole list again, so no running total can drift.
 */
namespace Vesk.Common.Capacity;

/// <summary>The sums of its members' counts and maxima.</summary>
public sealed class IntCapacityTrackerGroup() : CapacityTracker<int>(0, 0)
{
    private readonly List<ICapacityTrackable<int>> _members = [];

    /// <summary>
    /// To add many members, pass false for each and call Recalculate once at the end; until then
    /// the sums may leave them out.
    /// </summary>
    public void AddTrackable(ICapacityTrackable<int> member, bool isRecalculate = true)
    {
        _members.Add(member);
        member.ValueChanged += MemberOnValueChanged;
        member.MaxValueChanged += MemberOnMaxValueChanged;
        if (isRecalculate)
        {
            Recalculate();
        }
    }

    public void RemoveTrackable(ICapacityTrackable<int> member, bool isRecalculate = true)
    {
        if (!_members.Remove(member))
        {
            return;
        }

        member.ValueChanged -= MemberOnValueChanged;
        member.MaxValueChanged -= MemberOnMaxValueChanged;
        if (isRecalculate)
        {
            Recalculate();
        }
    }

    public void Recalculate()
    {
        // The maximum goes first, so that whoever hears of the new count already reads the
        // matching maximum.
        MemberOnMaxValueChanged(MaxValue);
        MemberOnValueChanged(Value);
    }

    private void MemberOnValueChanged(int value) => Value = _members.Sum(member => member.Value);

    private void MemberOnMaxValueChanged(int max) => MaxValue = _members.Sum(member => member.MaxValue);
}
