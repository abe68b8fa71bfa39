/*
 * Copies a base value on each of its changes, and moves its subscription when the base is
 * exchanged.
 */
namespace Vesk.Common.Values;

/// <summary>Mirrors a base value that can be exchanged for another.</summary>
public class VariableDoubleValue<T> : ObservableValue<double>
    where T : IValue<double>
{
    public VariableDoubleValue(T baseValue)
        : base(baseValue.Value)
    {
        BaseValue = baseValue;
        baseValue.ValueChanged += BaseValueOnValueChanged;
    }

    protected T BaseValue { get; private set; }

    public virtual void Set(T baseValue)
    {
        // Must come before BaseValue is replaced, or the old base would keep writing here.
        BaseValue.ValueChanged -= BaseValueOnValueChanged;
        BaseValue = baseValue;
        baseValue.ValueChanged += BaseValueOnValueChanged;
        // Goes through the virtual handler so that an override also sees the exchange as a change.
        BaseValueOnValueChanged(baseValue.Value);
    }

    protected virtual void BaseValueOnValueChanged(double value) => Value = value;
}
