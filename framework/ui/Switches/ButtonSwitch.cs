using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches;

/// <summary>A switch with a button, whose clicks are left to the switch's owner.</summary>
public sealed class ButtonSwitch(Button button, bool isOn = true) : Switch(isOn)
{
    public Button Button => button;
}
