/*
 * Ends a running game by signal, window close or loss of its display, then checks what was saved,
 * what was told and the exit code. Each test starts a game on its own VirtualDesktop, may first
 * make saving fail or stall, ends the game and waits for it to exit before reading the code. Exit
 * code 0 goes with kept progress, 1 with a save file that could not be written. Timestamps or
 * folder contents are taken before the ending, since the later comparison rests on them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Game.Core.Saving;

namespace Tests.Desktop;

public sealed class QuitTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each case, so no case sees another's display or data folder.
    /// </summary>
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("close")]
    public void Ended_by_an_interrupt_a_termination_or_its_close_button_the_game_saves_and_exits_cleanly(string ending)
    {
        var game = _desktop.ResumeGame();
        var saved = File.GetLastWriteTimeUtc(_desktop.SaveFile);

        if (ending == "close")
        {
            _desktop.CloseWindow(game);
        }
        else
        {
            _desktop.Run("kill", $"-{ending} {game.Id}");
        }

        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.GetLastWriteTimeUtc(_desktop.SaveFile) > saved, "The game did not save.");
    }

    /// <summary>
    /// A blocked backup still exits with 0, because the save itself was written, yet the failure is
    /// reported on standard error in every case.
    /// </summary>
    [Theory]
    [InlineData("close", LocalSaveLoad.FileName, 1)]
    [InlineData("TERM", LocalSaveLoad.FileName, 1)]
    [InlineData("close", LocalSaveLoad.BackupFileName, 0)]
    [InlineData("close, then TERM while the box is up", LocalSaveLoad.FileName, 1)]
    public void A_save_at_quit_that_fails_is_told_in_a_box_when_the_player_closes_the_window(string ending, string blocked, int exit)
    {
        var game = _desktop.ResumeGame();
        var inTheWay = Path.Combine(_desktop.DataFolder.FullName, blocked);
        File.Delete(inTheWay);
        // A directory takes the file's name, so no file can be written there. The file inside
        // keeps it from being removed as an empty directory, and shows at the end that nothing of
        // the player's was deleted.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(inTheWay).FullName, "kept"), "the player's own");

        if (ending.StartsWith("close", StringComparison.Ordinal))
        {
            _desktop.CloseWindow(game);
        }
        else
        {
            _desktop.Run("kill", $"-{ending} {game.Id}");
        }

        // The system is not kept waiting on a box, and a game whose progress is kept has nothing to tell.
        if (ending == "close" && exit != 0)
        {
            _desktop.DismissErrorBox();
        }
        else if (ending == "close, then TERM while the box is up")
        {
            // The signal must come only once the box is up; sent earlier, it would test a
            // termination during the save instead.
            _desktop.WaitForErrorBox();
            _desktop.Run("kill", $"-TERM {game.Id}");
        }

        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(exit, game.ExitCode);
        Assert.Contains($"{inTheWay} cannot be written", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(inTheWay, "kept")));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(LocalSaveLoad.BackupFileName, 0)]
    [InlineData(LocalSaveLoad.FileName, 1)]
    public void A_display_that_goes_away_still_leaves_the_game_time_to_save_and_its_exit_says_whether_it_did(string? blocked, int exit)
    {
        var game = _desktop.ResumeGame();
        var saved = File.GetLastWriteTimeUtc(_desktop.SaveFile);
        if (blocked is not null)
        {
            var inTheWay = Path.Combine(_desktop.DataFolder.FullName, blocked);
            File.Delete(inTheWay);
            Directory.CreateDirectory(inTheWay);
        }

        _desktop.EndDisplay();

        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(exit, game.ExitCode);
        // With the save file blocked, a directory stands at its path, so there is no save whose
        // time could be compared.
        if (blocked != LocalSaveLoad.FileName)
        {
            Assert.True(File.GetLastWriteTimeUtc(_desktop.SaveFile) > saved, "The game did not save.");
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("close")]
    [InlineData("display")]
    public void A_save_that_never_returns_holds_quitting_up_only_a_moment_and_puts_nothing_in_place(string ending)
    {
        // Every write of a save then waits far longer than the game may wait for it, as on a disk that stopped answering.
        const int StalledWrite = 15, Bound = 8;
        _desktop.StageGame();
        var before = _desktop.ReadFiles();
        // strace follows all threads and delays each pwrite64 on entry. Its own output goes to
        // /dev/null, leaving standard error to the game's messages.
        var tracer = _desktop.StartGameRedirected(
            "", $"env VESK_SAVE_PATIENCE=1 strace -f -qq -o /dev/null -e inject=pwrite64:delay_enter={StalledWrite}s");
        Assert.Equal("ready", tracer.StandardOutput.ReadLine());
        // The process started is the tracer, but the ending has to reach the game, its child. The
        // kernel lists child ids separated by spaces, so "4321 " gives 4321.
        using var game = Process.GetProcessById(
            int.Parse(File.ReadAllText($"/proc/{tracer.Id}/task/{tracer.Id}/children").Split(' ')[0], CultureInfo.InvariantCulture));
        var temporary = _desktop.SaveFile + ".tmp";
        // The temporary file shows that a save is under way, so the ending arrives while its write
        // is stalled.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(temporary), VirtualDesktop.Patience), "No autosave began.");

        switch (ending)
        {
            case "close":
                _desktop.CloseWindow(game);
                break;
            case "display":
                _desktop.EndDisplay();
                break;
            default:
                _desktop.Run("kill", $"-{ending} {game.Id}");
                break;
        }

        using var told = new ManualResetEventSlim();
        // ReadLine blocks without a limit, so it runs on another thread and the event gives the
        // test a wait it can bound.
        _ = Task.Run(() =>
        {
            while (tracer.StandardError.ReadLine() is { } line)
            {
                if (line.Contains("progress since the last save may not be kept", StringComparison.Ordinal))
                {
                    told.Set();
                    return;
                }
            }
        });
        Assert.True(told.Wait(TimeSpan.FromSeconds(Bound)), "Quitting waited on the save.");
        if (ending == "close")
        {
            _desktop.DismissErrorBox();
        }

        Assert.True(tracer.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        // strace ends with the exit code of the program it traced, so this is the game's own.
        Assert.Equal(1, tracer.ExitCode);
        // The unfinished temporary file may stay behind; everything else, the previous save
        // included, must be as it was before the start.
        Assert.Equal(before, _desktop.ReadFiles().Where(file => file.Name != Path.GetFileName(temporary)));
    }
}
