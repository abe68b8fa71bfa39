using Vesk.Common.Values;
using Vesk.Common.Values.Changeable;

namespace Game.Core.World.Trains;

/// <summary>What one train adds to the fleet's bonus: its own bonus, once it is open.</summary>
public sealed class TrainCollectionBonus : ChangeableDoubleValue<IValue<double>>
{
    private readonly TrainState _train;

    public TrainCollectionBonus(TrainState train)
        : base(train.TrainBonus)
    {
        _train = train;
        if (!train.IsOpen)
        {
            (Value, LastValue) = (0, 0);
            train.OpenChanged += (_, _) => BaseValueOnValueChanged(BaseValue.Value);
        }
    }

    protected override void BaseValueOnValueChanged(double value)
    {
        if (_train.IsOpen)
        {
            base.BaseValueOnValueChanged(value);
        }
    }
}
