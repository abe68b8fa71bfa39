/*
 * Marks itself on a click before raising Selected, while SetSelection lets the owner bring the
 * mark in line with the setting.
 */
using Vesk.Engine;
using Vesk.Switches;

namespace Vesk.UI.Windows.Language;

/// <summary>The offer to use the device's language.</summary>
public sealed class SystemLanguageItem(ButtonSwitch selectButton) : Component
{
    public event Action? Selected;

    public void SetSelection(bool isSelected) => selectButton.SetState(isSelected);

    protected override void OnCreated() => selectButton.Button.Clicked += Select;

    private void Select()
    {
        SetSelection(true);
        Selected?.Invoke();
    }
}
