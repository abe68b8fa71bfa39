/*
 * Joins the language items to the settings and the localization. A pick stores whether the device
 * is followed, then changes the language, and last redraws the marks from both. The items are
 * listened to only while the window is enabled.
 */
using Vesk.Localization;
using Vesk.Settings;

namespace Vesk.UI.Windows.Language;

/// <summary>Lets the player pick a language, or follow the device's.</summary>
public sealed class LanguageWindow(SystemLanguageItem systemLanguageItem, IReadOnlyList<LanguageItem> languageItems) : Window
{
    private static Localization.Localization Texts => Localization.Localization.Instance;

    protected override void OnEnabled()
    {
        // Redrawn on enabling, so that the marks match the current setting before any click.
        ShowChoice();
        systemLanguageItem.Selected += FollowDevice;
        UntilDisabled(() => systemLanguageItem.Selected -= FollowDevice);
        foreach (var item in languageItems)
        {
            item.Selected += Choose;
            UntilDisabled(() => item.Selected -= Choose);
        }
    }

    private void FollowDevice()
    {
        GameSettings.Instance.IsAutoLanguage = true;
        Texts.SetDefaultLanguage();
        ShowChoice();
    }

    private void Choose(Languages language)
    {
        // Cleared before ShowChoice, which would otherwise mark the system item and none of the
        // languages.
        GameSettings.Instance.IsAutoLanguage = false;
        Texts.SetLanguage(language);
        ShowChoice();
    }

    private void ShowChoice()
    {
        var isAuto = GameSettings.Instance.IsAutoLanguage;
        systemLanguageItem.SetSelection(isAuto);
        foreach (var item in languageItems)
        {
            item.SetSelected(Texts.Language, isAuto);
        }
    }
}
