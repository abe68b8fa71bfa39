/*
 * Joins the engine's host, device and log interfaces in one object, so that the explicit interface
 * members hand back this object or its own parts. Saves pass through to the data folder's lock,
 * which is set after construction and must be there before the first write. The game loop reads
 * the clock and delivers due notifications through here, and these end in a call to an outside
 * program. Messages about the run's end are only stored.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>The player's computer, as the engine sees it.</summary>
internal sealed class DesktopHost(string dataFolder, ITextMeasurer fonts) : IHost, IDevice, ILog
{
    public static string Version => typeof(DesktopHost).Assembly.GetName().Version?.ToString(3) ?? "";

    public DesktopClock Clock { get; } = new();

    public int RandomSeed { get; } = Random.Shared.Next();

    public string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string DataFolder => dataFolder;

    public ITextMeasurer TextMeasurer => fonts;

    public string ApplicationVersion => Version;

    /// <summary>
    /// Asked of SDL on the first read and then kept; an empty answer is kept too, as only null asks
    /// again.
    /// </summary>
    public string Language => field ??= PreferredLanguage();

    public NotificationSchedule Notifier { get; } = new(ShowNotification);

    /// <summary>Kept until the run has ended, when there is time to show it.</summary>
    public string? FatalError { get; private set; }

    /// <inheritdoc cref="FatalError"/>
    public string? ClosingNotice { get; private set; }

    /// <summary>What each save asks whether the data folder is still this copy's alone.</summary>
    public DataFolderLock? FolderLock { get; set; }

    TimeProvider IHost.Clock => Clock;

    ILog IHost.Log => this;

    IDevice IHost.Device => this;

    INotifier IHost.Notifier => Notifier;

    public Task<T> StartWorker<T>(Func<T> work) => Task.Run(work);

    /// <summary>
    /// With no lock set the folder counts as this copy's own, while a write without one throws.
    /// </summary>
    public DataFolderAccess CheckDataFolder() => FolderLock?.Check() ?? DataFolderAccess.Own;

    public IDataFolderWrite BeginWrite(string path) =>
        (FolderLock ?? throw new InvalidOperationException("The lock is taken before anything is saved.")).BeginWrite(path);

    public void Loaded(string path) => FolderLock?.Loaded(path);

    public void Warning(string message) => Console.Error.WriteLine($"warning: {message}");

    public bool OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Warning($"Not a web address: {url}");
            return false;
        }

        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Warning($"Could not open {url}: {SDL_GetError()}");
            return false;
        }

        return true;
    }

    public void ShowFatalError(string message) => FatalError = message;

    public void ShowClosingNotice(string message) => ClosingNotice = message;

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The language is copied into a managed string before this frees the memory it was read
        // from.
        SDL_free(locales);
        return language ?? "";
    }

    private static void ShowNotification(LocalNotification notification, NotificationChannel channel)
    {
        try
        {
            var urgency = channel.IsImportant ? "normal" : "low";
            // The "--" ends the options, so a title such as "-5 degrees" is taken as text.
            // Disposing lets go of the handle without ending the program.
            Process.Start("notify-send", ["-a", GameWindow.Title, "-u", urgency, "--", notification.Title, notification.Text])
                .Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier, and a reminder is not worth a complaint.
        }
    }
}
