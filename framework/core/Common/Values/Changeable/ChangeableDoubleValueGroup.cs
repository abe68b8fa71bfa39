namespace Vesk.Common.Values.Changeable;

/// <summary>A running sum that takes constant time per change, for many members that change often.</summary>
public sealed class ChangeableDoubleValueGroup() : ObservableValue<double>(0)
{
    public ChangeableDoubleValueGroup Add(ChangeableDoubleValue<IValue<double>> value)
    {
        value.Changed += MemberOnChanged;
        Value += value.Value;
        return this;
    }

    public ChangeableDoubleValueGroup Remove(ChangeableDoubleValue<IValue<double>> value)
    {
        value.Changed -= MemberOnChanged;
        Value -= value.Value;
        return this;
    }

    private void MemberOnChanged(double last, double current) => Value = current - last + Value;
}
