namespace Vesk.Common.Values;

/// <summary>A long whole number that can be set.</summary>
public class LongValue(int value) : ObservableValue<long>(value), ISettable<long>
{
    public void Set(long value) => Value = value;
}
