namespace Vesk.Common.Values.Wrappers;

/// <summary>A whole value seen as a fractional one; the value it follows can be exchanged.</summary>
public sealed class IntToDoubleValueWrapper : ObservableValue<double>
{
    private IValue<int> _baseValue;

    public IntToDoubleValueWrapper()
        : this(new IntValue(0)) { }

    public IntToDoubleValueWrapper(IValue<int> value)
        : base(value.Value)
    {
        _baseValue = value;
        value.ValueChanged += BaseValueOnValueChanged;
    }

    public void SetValue(IValue<int> value)
    {
        _baseValue.ValueChanged -= BaseValueOnValueChanged;
        _baseValue = value;
        value.ValueChanged += BaseValueOnValueChanged;
        Value = value.Value;
    }

    private void BaseValueOnValueChanged(int value) => Value = value;
}
