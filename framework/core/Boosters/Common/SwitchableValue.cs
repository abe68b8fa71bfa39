using Vesk.Common.Values;

namespace Vesk.Boosters.Common;

/// <summary>The body of every booster. The flag never changes the value: it only tells groups whether to count it.</summary>
public abstract class SwitchableValue<T>(T value, bool isActive = true) : ObservableValue<T>(value), IBooster<T>
{
    public event Action<bool>? ActiveChanged;

    public bool IsActive { get; private set; } = isActive;

    /// <summary>Whether writing the flag that is already held raises too.</summary>
    protected virtual bool RaisesOnEveryWrite => false;

    public virtual void SetActive(bool isActive)
    {
        if (IsActive != isActive || RaisesOnEveryWrite)
        {
            IsActive = isActive;
            ActiveChanged?.Invoke(isActive);
        }
    }
}
