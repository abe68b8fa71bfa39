using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.Switches;

/// <summary>A switch that every click of its button flips.</summary>
public sealed class ClickerSwitch(Button button, bool isOn = true) : Switch(isOn)
{
    protected override void OnCreated() => button.Clicked += () => SetState(!IsOn);
}
