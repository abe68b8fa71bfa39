/*
 * Writes a full station's save into a headless host's data folder, starts the executable on that
 * folder, and times it until it prints its ready line. The game then plays on by itself for a
 * while before its peak memory is read, and it is killed at the end, whether or not the
 * measurement succeeded.
 */
using System.Diagnostics;
using System.Threading;
using Vesk.Engine.Hosting;

namespace Playtest.Bench;

/// <summary>Starts the real executable, in a window if there is a display, and watches its time and memory.</summary>
internal static class StartBench
{
    /// <summary>The wait for the cloud, the boot window's two pauses and its fade.</summary>
    private const double FixedWaits = 5 + 1 + 0.25 + 0.5;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(20);

    public static void Measure()
    {
        using var host = new HeadlessHost();
        (host.Clock.Now, host.Clock.Zone) = (DateTimeOffset.Now, TimeZoneInfo.Local);
        StagedGames.Write(host, StagedGames.Record(host, Stage.Full));

        var watch = Stopwatch.StartNew();
        using var game = Start(host.DataFolder);
        try
        {
            // Blocks until the game writes a line. A game that exits without writing one gives
            // null, which fails here too.
            if (game.StandardOutput.ReadLine() != "ready")
            {
                throw new InvalidOperationException("The game did not start.");
            }

            var seconds = watch.Elapsed.TotalSeconds;
            // The fixed waits add up to 6.75 s, so a start of 8 s counts as 1.25 s.
            Figures.AtMost("start-up beyond the fixed waits", seconds - FixedWaits, 2, "s", $"{seconds:0.0} s in all");
            Thread.Sleep(PlayTime);
            // Process keeps the values it has read, so they are dropped before the peak is asked
            // for.
            game.Refresh();
            Figures.AtMost("resident memory at its peak", game.PeakWorkingSet64 / 1e6, 400, "MB");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static Process Start(string dataFolder)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "VeskStation");
        var start = new ProcessStartInfo(file, ["--data-dir", dataFolder, "--say-ready"]) { RedirectStandardOutput = true };
        // Without either display variable on Linux, SDL is told to draw offscreen, so the game can
        // start on a machine with no display.
        if (OperatingSystem.IsLinux() && !start.Environment.Keys.Any(name => name is "DISPLAY" or "WAYLAND_DISPLAY"))
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start.");
    }
}
