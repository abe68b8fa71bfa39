namespace Vesk.Common.Values;

/// <summary>A whole number that can be set and added to.</summary>
public class IntValue(int value) : ObservableValue<int>(value), ISettable<int>, IAdditive<int>
{
    public event Action<int>? Added;

    public void Set(int value) => Value = value;

    public void Add(int value)
    {
        Value += value;
        Added?.Invoke(value);
    }
}
