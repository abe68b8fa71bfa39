namespace Vesk.Switches.Common;

/// <summary>A state that others may set.</summary>
public interface ISwitch : IState
{
    void SetState(bool isOn);
}
