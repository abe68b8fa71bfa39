using Vesk.Engine;

namespace Vesk.Switches.Common;

/// <summary>Shows a state by giving one visual property one of two values.</summary>
public abstract class VeskToggle(State state) : Component
{
    /// <summary>Shows the off value while the state is on, and the other way round.</summary>
    public bool IsReverse { get; init; }

    /// <summary>The value last applied for a change of the state.</summary>
    protected bool IsOn { get; private set; }

    protected override void OnEnabled()
    {
        Listen(state, Apply);
        Apply(state.IsOn);
    }

    protected sealed override void OnFirstFrame() => OnStart();

    /// <summary>Enabling applies only what differs from off, so an off value is first shown here.</summary>
    protected virtual void OnStart() => Change(state.IsOn != IsReverse);

    protected abstract void Change(bool isOn);

    private void Apply(bool isStateOn)
    {
        var isOn = isStateOn != IsReverse;
        if (IsOn != isOn)
        {
            IsOn = isOn;
            Change(isOn);
        }
    }
}
