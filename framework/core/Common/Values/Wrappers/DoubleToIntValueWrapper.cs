namespace Vesk.Common.Values.Wrappers;

/// <summary>A fractional value cut toward zero.</summary>
public sealed class DoubleToIntValueWrapper : ObservableValue<int>
{
    public DoubleToIntValueWrapper(IValue<double> value)
        : base((int)value.Value) => value.ValueChanged += current => Value = (int)current;
}
