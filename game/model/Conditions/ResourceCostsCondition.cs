using Game.Core.World.Utilities;
using Vesk.Common;
using Vesk.Common.Values;

namespace Game.Conditions;

/// <summary>Holds while enough of a resource is spare. Its value is the amount needed.</summary>
public abstract class ResourceCostsCondition : Condition, IValue<int>
{
    public event Action<int>? ValueChanged;

    public int Value
    {
        get;
        protected set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    public override void SetActive(bool isActive) => throw new NotImplementedException();

    /// <summary>Needing nothing is always allowed, even when the supply is overdrawn.</summary>
    protected void Evaluate(IUtilities supply, int needed)
    {
        Value = needed;
        IsCorrect = needed == 0 || supply.IsEnough(needed);
    }
}
