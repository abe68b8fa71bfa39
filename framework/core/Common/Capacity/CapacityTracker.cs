using Vesk.Common.Values;

namespace Vesk.Common.Capacity;

/// <summary>The body of a capacity tracker; both numbers raise on every write.</summary>
public abstract class CapacityTracker<T>(T value, T max) : ObservableValue<T>(value), ICapacityTrackable<T>
{
    public event Action<T>? MaxValueChanged;

    public T MaxValue
    {
        get;
        protected set
        {
            field = value;
            MaxValueChanged?.Invoke(value);
        }
    } = max;

    public override string ToString() => $"{Value}/{MaxValue}";
}
