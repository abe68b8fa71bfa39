/*
 * Reads IsFull at construction and again when the count or the maximum changes: at 5/5 it is
 * unmet, and a maximum of 6 makes it met.
 */
namespace Vesk.Common.Capacity;

/// <summary>Met while its tracker has room.</summary>
public sealed class IntValueCapacityTrackerCondition : Condition
{
    public IntValueCapacityTrackerCondition(IntValueCapacityTracker tracker)
    {
        IsCorrect = !tracker.IsFull;
        tracker.ValueChanged += _ => IsCorrect = !tracker.IsFull;
        tracker.MaxValueChanged += _ => IsCorrect = !tracker.IsFull;
    }

    public override void SetActive(bool isActive) => throw new NotImplementedException();
}
