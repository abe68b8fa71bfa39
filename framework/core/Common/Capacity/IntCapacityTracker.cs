namespace Vesk.Common.Capacity;

/// <summary>A count and a maximum that are changed by differences.</summary>
public sealed class IntCapacityTracker(int value, int max) : CapacityTracker<int>(value, max)
{
    public void ChangeValue(int difference) => Value += difference;

    public void ChangeMaxValue(int difference) => MaxValue += difference;
}
