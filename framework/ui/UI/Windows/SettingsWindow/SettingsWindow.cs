using Vesk.Engine.UI;
using Vesk.UI.Windows.Language;

namespace Vesk.UI.Windows.SettingsWindow;

/// <summary>The settings, from which the choice of language opens.</summary>
public sealed class SettingsWindow(LanguageWindow languageWindow, Button selectLanguageButton) : Window
{
    protected override void OnCreated()
    {
        selectLanguageButton.Clicked += languageWindow.Open;
        base.OnCreated();
    }
}
