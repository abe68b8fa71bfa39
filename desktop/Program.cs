using System.Globalization;
using System.Runtime;
using Game.Content.Scenes;
using Vesk.Desktop.Hosting;
using Vesk.Desktop.Interface;
using Vesk.Desktop.Rendering;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Saving;

namespace Vesk.Desktop;

/// <summary>Reads the command line and starts the game.</summary>
internal static class Program
{
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VeskStation");

    private static string Help => $"""
        Usage: VeskStation [--data-dir PATH [--say-ready]]

        An idle game about running a railway station.
        Drag to look around, turn the wheel to zoom, click a room to improve it; Escape goes back.

          --data-dir PATH  keep saves and settings in PATH instead of {UsualDataFolder}
          --say-ready      print "ready" once the station is set up, for timing the start
          --version        print the version
          --help           print this text
        """;

    private static int Main(string[] arguments)
    {
        // First of all: loading even the terminal's writer opens files, and a write past the file-size limit should fail
        // like any other rather than end the game.
        if (!OpenFileLimit.Ensure())
        {
            return 1;
        }

        Signals.IgnoreFileSizeLimit();
        Terminal.Guard();
        try
        {
            return Run(arguments);
        }
        finally
        {
            Terminal.Finish();
        }
    }

    private static int Run(string[] arguments)
    {
        switch (arguments)
        {
            case ["--help" or "-h"]:
                Console.WriteLine(Help);
                return 0;
            case ["--version"]:
                Console.WriteLine($"{GameWindow.Title} {DesktopHost.Version}");
                return 0;
            case []:
                return Play(UsualDataFolder);
            case ["--data-dir", { Length: > 0 } folder]:
                return Play(folder);
            case ["--data-dir", { Length: > 0 } folder, "--say-ready"]:
                return Play(folder, saysReady: true);
            default:
                Console.Error.WriteLine($"VeskStation does not understand \"{string.Join(' ', arguments)}\"; try --help.");
                return 2;
        }
    }

    private static int Play(string dataFolder, bool saysReady = false)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Signals.Take();
        try
        {
            _ = SystemValues.AreKnown ? 0 : throw new StartupException(SystemValues.Unknown);
            using var fonts = new Fonts();
            var host = new DesktopHost(Path.GetFullPath(dataFolder), fonts);
            using var onlyCopy = host.FolderLock = DataFolderLock.Take(host.DataFolder, host);
            using var application = new Application(host, WarmUp.HoldingGameScene(GameScenes.All));
            application.MainThread.Patience = SavePatience();
            WarmUp.Start(application);
            try
            {
                return PlayInWindow(host, fonts, application, saysReady);
            }
            finally
            {
                // Neither a save nor the warm-up may be cut off by the end of the process, unless a disk stopped answering;
                // then a save that returns while the process ends must not take the old file's place.
                if (!application.MainThread.FinishBackgroundWork())
                {
                    application.Shared<SaveGate>().Close();
                }
            }
        }
        catch (Exception error)
        {
            Problems.Report(error);

            // Started from a launcher, the player sees no terminal.
            if (Problems.ForPlayer(error) is { } line)
            {
                ErrorBox.Show(line, exitCode: 1);
            }

            return 1;
        }
    }

    /// <summary>How long quitting waits for a save, a few seconds unless <c>VESK_SAVE_PATIENCE</c> gives the seconds.</summary>
    private static TimeSpan SavePatience() =>
        double.TryParse(Environment.GetEnvironmentVariable("VESK_SAVE_PATIENCE"), CultureInfo.InvariantCulture, out var seconds)
        && seconds is >= 0 and <= 600
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.FromSeconds(3);

    private static int PlayInWindow(DesktopHost host, Fonts fonts, Application application, bool saysReady)
    {
        using var window = GameWindow.Open();
        using var painter = new FramePainter(GameWindow.FindFunction, fonts);
        using var speakers = new Speakers(application.Sound);
        if (saysReady)
        {
            Initializer.Initialized += () => Console.WriteLine("ready");
        }

        // Loading the station leaves garbage and emptied heap worth about a fifth of the game's memory, which the collector
        // would otherwise keep for the whole session. Collected in full as the boot window closes, where a frame of some
        // 25 ms goes unseen among the loading's longer ones, it is given back before play.
        Initializer.Initialized += () => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        var loop = new GameLoop(host, window, painter, speakers, application);
        loop.Run();
        var fatal = host.FatalError is { } message ? $"Vesk Station cannot go on: {message}" : null;
        if (fatal is not null)
        {
            Console.Error.WriteLine(fatal);
        }

        // Whatever a box says, the game has quit and its saves are through first, since a signal ends it while the box is
        // up. A signal comes from the system, which is not kept waiting on a box, nor told that a save failed.
        application.MainThread.FinishBackgroundWork();
        if ((loop.Stopped ?? fatal ?? (loop.IsClosedByPlayer ? host.ClosingNotice : null)) is { } box)
        {
            ErrorBox.Show(box, application.ExitCode, window);
        }

        return application.ExitCode;
    }
}
