/*
 * Builds the window for choosing a language: an entry for the device's own language above a
 * two-column grid of the offered ones. Build turns the Offered table into items, and both kinds of
 * entry get their look and their switch from Choice. The finished items go to the layout and to
 * the LanguageWindow alike.
 */
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Switches;
using Vesk.UI.Windows.Language;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Settings;

/// <summary>The language window, which names each language in its own tongue.</summary>
internal static class LanguageLayout
{
    /// <summary>
    /// The entries are made in this order, so moving a line here moves the language in the grid.
    /// </summary>
    private static readonly (Languages Language, string Name)[] Offered =
    [
        (Languages.English, "English"),
        (Languages.German, "Deutsch"),
        (Languages.Spanish, "Español"),
        (Languages.French, "Français"),
        (Languages.Indonesian, "Bahasa Indonesia"),
        (Languages.Italian, "Italiano"),
        (Languages.Polish, "Polski"),
        (Languages.Portuguese, "Português"),
        (Languages.Turkish, "Türkçe"),
        (Languages.Russian, "Русский"),
    ];

    public static LanguageWindow Build()
    {
        var deviceChoice = Choice(Label("settings.language.device", TextStyle.Strong));
        var device = deviceChoice.Object.Add(new SystemLanguageItem(deviceChoice));
        LanguageItem[] items = [.. Offered.Select(offer => Item(offer.Language, offer.Name))];
        return WindowFrame.Page("settings.language", Icons.Language, device, Grid(columns: 2, items.Select(item => (Node)item)))
            .Around(new LanguageWindow(device, items));
    }

    private static LanguageItem Item(Languages language, string name)
    {
        // The name is passed as the text itself, while the device entry above passes a text key;
        // so a language reads the same whatever language is active.
        var choice = Choice(Figure(TextStyle.Strong, name));
        return choice.Object.Add(new LanguageItem(language, choice));
    }

    private static ButtonSwitch Choice(Node caption)
    {
        // The tick lies inside a faint socket of fixed size, so the caption keeps its place when
        // the switch shows or hides the tick.
        var tick = Row(Icon(Icons.MarkCheck, 16)).Centered().On(Theme.Buy, Corners.Round, padding: 0);
        var socket = Overlay(tick).On(Theme.Ink.WithAlpha(0.12f), Corners.Round, padding: 0).Sized(28, 28);
        var button = Row(socket, caption.Object.Growing()).OnCard().Pressable(new Button()).Sized(height: 58);
        return button.Object.Add(new ButtonSwitch(button)).Showing(tick);
    }
}
