namespace Vesk.Common.Values;

/// <summary>A fractional number that can be set.</summary>
public sealed class DoubleValue(double value) : ObservableValue<double>(value), ISettable<double>
{
    public void Set(double value) => Value = value;
}
