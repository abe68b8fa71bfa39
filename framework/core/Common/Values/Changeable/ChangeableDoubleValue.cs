using Game.Delegates;

namespace Vesk.Common.Values.Changeable;

/// <summary>A follower that also reports the value it had before, so that a sum can apply just the difference.</summary>
public class ChangeableDoubleValue<T>(T baseValue) : VariableDoubleValue<T>(baseValue)
    where T : IValue<double>
{
    public event ValueChanged? Changed;

    protected double LastValue { get; set; } = baseValue.Value;

    protected override void BaseValueOnValueChanged(double value)
    {
        var last = LastValue;
        LastValue = value;
        Value = value;
        OnChanged(last, value);
    }

    protected void OnChanged(double last, double current) => Changed?.Invoke(last, current);
}
