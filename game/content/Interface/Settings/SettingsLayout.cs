/*
 * Assembles the settings window and the windows it depends on, and adds them all to the given
 * scene object. The controls are made first, laid out as rows of one popup frame, and then handed
 * to the components that drive them: audio, platform connection, version and language choice. The
 * busy window links the connect button to the notice, which opens when the busy window raises
 * GaveUp.
 */
using Vesk.AudioSource;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Services.UI;
using Vesk.Switches;
using Vesk.UI;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Block;
using Vesk.UI.Windows.SettingsWindow;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Settings;

/// <summary>The settings window, with the language and busy windows that it opens.</summary>
public static class SettingsLayout
{
    public static SettingsWindow Build(SceneObject windows)
    {
        // Made before the frame, since the connection component needs the busy window and
        // SettingsWindow needs the language window.
        var (languages, busy) = (LanguageLayout.Build(), Busy());
        var (music, sound) = (OnOff(), OnOff());
        var chooseLanguage = TextButton("settings.choose").Small().Sized(width: 140);
        var connect = TextButton("settings.connect").Small().Sized(width: 140);
        var version = Format("settings.version", TextStyle.Caption.Centered);

        var frame = WindowFrame.Popup("settings.title", Icons.Settings,
            Setting(Icons.Music, "settings.music", music),
            Setting(Icons.Sound, "settings.sound", sound),
            Setting(Icons.Language, "settings.language", chooseLanguage),
            Setting(Icons.Cloud, "settings.cloud", connect),
            version);

        frame.Object.Add(new AudioSettingsDisplay(music, sound));
        // The inner Add runs first, so the connect button already has its switch when
        // PlatformServicesConnect receives it.
        frame.Object.Add(new PlatformServicesConnect(busy, connect.Object.Add(new ButtonSwitch(connect))));
        frame.Object.Add(new VersionApplication(version));
        var window = frame.Around(new SettingsWindow(languages, chooseLanguage)).GivingWayTo(languages);
        // Unavailable subscribes to the busy window while this list is being put together, so the
        // notice is wired up before Build returns.
        windows.With(window, languages, busy, Unavailable(busy));
        return window;
    }

    /// <summary>
    /// The label takes up the spare width, which pushes the controls of all rows to the same edge.
    /// </summary>
    private static RowLayout Setting(Picture icon, string key, Node control) =>
        Row(Icon(icon, 40), Label(key, TextStyle.Heading).Growing(), control).Spaced(12).OnCard().AtLeast(height: 70);

    /// <summary>Says what came of connecting, once the busy window gives up: the game has no cloud to save to.</summary>
    private static Window Unavailable(BlockWindow busy)
    {
        var window = WindowFrame.Notice("settings.cloud", Icons.Cloud, "settings.cloud.unavailable", "settings.cloud.ok");
        busy.GaveUp += window.Open;
        return window;
    }

    private static BlockWindow Busy()
    {
        var frame = WindowFrame.Popup("settings.cloud", Icons.Cloud,
            Column(Spinner(64, Theme.Header), Label("settings.connecting", TextStyle.Heading)).Spaced(18).Centered().Padded(26));
        return frame.Around(new BlockWindow());
    }
}
