using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Lets a button be pressed only while the state is on.</summary>
public sealed class ButtonActivityToggle(State state, Button button) : VeskToggle(state)
{
    protected override void Change(bool isOn) => button.Interactable = isOn;
}
