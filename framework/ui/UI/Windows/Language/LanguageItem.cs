/*
 * Reports its language on a click, and takes its mark from whoever calls SetSelected.
 */
using Vesk.Engine;
using Vesk.Localization;
using Vesk.Switches;

namespace Vesk.UI.Windows.Language;

/// <summary>One language on offer.</summary>
public sealed class LanguageItem(Languages language, ButtonSwitch selectButton) : Component
{
    public event Action<Languages>? Selected;

    /// <summary>
    /// While the device's language is followed, the item stays unmarked even if its language is the
    /// one in use.
    /// </summary>
    public void SetSelected(DeviceLanguage current, bool isAuto) =>
        selectButton.SetState(!isAuto && (Languages)current == language);

    protected override void OnCreated() => selectButton.Button.Clicked += () => Selected?.Invoke(language);
}
