using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Vesk.UI.Tabs;

/// <summary>A tab, which a click of its button switches on.</summary>
public sealed class SwitchableTabItem(Button button, bool isOn = true) : Switch(isOn)
{
    public event Action<SwitchableTabItem>? Switched;

    public void SelectTab()
    {
        SetState(true);
        Switched?.Invoke(this);
    }

    protected override void OnCreated() => button.Clicked += SelectTab;
}
