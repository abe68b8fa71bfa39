using Vesk.Common.Values;

namespace Vesk.Common.Capacity;

/// <summary>A value against a maximum; both can change.</summary>
public interface ICapacityTrackable<out T> : IValue<T>
{
    event Action<T>? MaxValueChanged;

    T MaxValue { get; }
}
