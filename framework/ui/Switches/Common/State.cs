using Vesk.Engine;

namespace Vesk.Switches.Common;

/// <summary>One fact of the interface, for toggles to show.</summary>
public class State(bool isOn = true) : Component, IState, IWatchable<bool>
{
    public event Action<bool>? Changed;

    event Action<bool>? IWatchable<bool>.ValueChanged
    {
        add => Changed += value;
        remove => Changed -= value;
    }

    public bool IsOn
    {
        get;
        protected set
        {
            if (field != value)
            {
                field = value;
                OnChanged(value);
                Changed?.Invoke(value);
            }
        }
    } = isOn;

    bool IWatchable<bool>.Value => IsOn;

    /// <summary>Runs before anyone else hears of the change.</summary>
    protected virtual void OnChanged(bool isOn) { }
}
