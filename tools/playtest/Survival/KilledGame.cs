using System.Diagnostics;
using Game.Core.Data;
using Game.Core.Saving;
using Vesk.Engine.Hosting;
using static Playtest.Survival.SurvivalException;

namespace Playtest.Survival;

/// <summary>Runs the real executable, without a display, on one saved game and kills it again and again.</summary>
public sealed class KilledGame : IDisposable
{
    /// <summary>The exit code after SIGKILL; any other means that the game ended by itself.</summary>
    private const int Killed = 137;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly HeadlessHost _host = new();
    private SystemInfoStateData _lastLoaded;

    public KilledGame(Stage stage)
    {
        (_host.Clock.Now, _host.Clock.Zone) = (DateTimeOffset.Now, TimeZoneInfo.Local);
        StagedGames.Write(_host, StagedGames.Record(_host, stage));
        _lastLoaded = new LocalSaveLoad().Load().SystemInfo;
    }

    private string MainFile => Path.Combine(_host.DataFolder, LocalSaveLoad.FileName);

    private string UnfinishedFile => MainFile + ".tmp";

    /// <summary>Kills the game <paramref name="delay"/> after its start, whatever it is doing then.</summary>
    public Kill KillAfter(TimeSpan delay) => Run(game => game.WaitForExit(delay));

    /// <summary>Kills the game the moment it has begun to write its <paramref name="number"/>th save.</summary>
    public Kill KillInSave(int number) => Run(game =>
    {
        using var watcher = new FileSystemWatcher(_host.DataFolder, Path.GetFileName(UnfinishedFile));
        watcher.Created += (_, _) =>
        {
            if (--number == 0)
            {
                game.Kill();
            }
        };
        watcher.EnableRaisingEvents = true;
        ThrowUnless(game.WaitForExit(Patience), "The game never saved.");
    });

    public void Dispose() => _host.Dispose();

    private Kill Run(Action<Process> untilKill)
    {
        File.Delete(UnfinishedFile);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "VeskStation"), ["--data-dir", _host.DataFolder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        };
        using var game = Process.Start(start) ?? throw new SurvivalException("The game did not start.");
        try
        {
            untilKill(game);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        var complaints = game.StandardError.ReadToEnd();
        ThrowUnless(
            !complaints.Contains("Vesk", StringComparison.Ordinal) && game.ExitCode == Killed,
            $"The game ended with code {game.ExitCode}. {complaints}");
        return Inspect(game.ExitTime);
    }

    private Kill Inspect(DateTime killedAt)
    {
        var (before, loaded) = (_lastLoaded, new LocalSaveLoad().Load().SystemInfo);
        ThrowUnless(_host.Warnings.IsEmpty, $"{_host.Warnings.FirstOrDefault()}");
        ThrowUnless(loaded.Guid == before.Guid && loaded.TotalPlayTime >= before.TotalPlayTime, "Saved play was lost.");
        _lastLoaded = loaded;
        var hasSaved = loaded.TotalPlayTime > before.TotalPlayTime;
        return new Kill(File.Exists(UnfinishedFile), hasSaved ? killedAt - File.GetLastWriteTime(MainFile) : null);
    }

    /// <summary>What one kill cost.</summary>
    /// <param name="SinceSave">The real time from the last whole save to the kill; nothing if that run had not yet saved.</param>
    public readonly record struct Kill(bool CutASaveShort, TimeSpan? SinceSave);
}
