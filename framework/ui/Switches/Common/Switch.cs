namespace Vesk.Switches.Common;

/// <summary>A state that is set from outside.</summary>
public class Switch(bool isOn = true) : State(isOn), ISwitch
{
    public virtual void SetState(bool isOn) => IsOn = isOn;
}
