namespace Vesk.Common.Values.Wrappers;

/// <summary>A whole value seen as a long one.</summary>
public sealed class IntToLongValueWrapper : ObservableValue<long>
{
    public IntToLongValueWrapper(IValue<int> value)
        : base(value.Value) => value.ValueChanged += current => Value = current;
}
