using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches.States;

/// <summary>Says whether its button has something to do. While it is off, the button cannot be pressed.</summary>
public class ButtonState(Button button) : State
{
    public Button Button => button;

    protected override void OnChanged(bool isOn) => button.Interactable = isOn;
}
