using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;

namespace Tests.Desktop;

public sealed partial class TerminalTests : IDisposable
{
    private const string Damaged = "not a saved game";

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData("2>&- >/dev/full")]
    [InlineData("2>/dev/full >&-")]
    [InlineData("2</dev/null")]
    public void A_terminal_that_is_closed_full_or_read_only_costs_the_game_nothing(string redirected)
    {
        var game = StartWarned(redirected);
        Quit(game);
    }

    [Fact]
    public void A_pipe_that_nobody_reads_stops_neither_play_nor_the_end()
    {
        var pipe = Path.Combine(Path.GetTempPath(), $"vesk-unread-{Guid.NewGuid():N}");
        _desktop.Run("mkfifo", $"\"{pipe}\"");
        try
        {
            // Held open but never read, and filled to the brim before the game has written a word.
            using var unread = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
            _desktop.Run("sh", $"-c \"dd if=/dev/zero of='{pipe}' bs=4096 count=1024 oflag=nonblock 2>/dev/null; true\"");

            var game = StartWarned($"2>\"{pipe}\"");
            Assert.Equal("ready", game.StandardOutput.ReadLine());
            Quit(game);
        }
        finally
        {
            File.Delete(pipe);
        }
    }

    [Fact]
    public void With_both_streams_closed_nothing_is_written_where_they_were()
    {
        // The runtime then takes the two numbers for a pipe of its own, which is no place for the game's lines.
        var trace = Path.Combine(_desktop.DataFolder.FullName, "trace");
        var tracer = StartWarned(">&- 2>&-", $"strace -f -qq -e trace=write -e signal=none -o \"{trace}\"");
        var game = int.Parse(
            File.ReadAllText($"/proc/{tracer.Id}/task/{tracer.Id}/children").Split(' ')[0], CultureInfo.InvariantCulture);

        _desktop.Run("kill", $"-TERM {game}");
        Assert.True(tracer.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        // Whatever number the lines would have gone out under, none of them went.
        Assert.DoesNotContain(File.ReadAllLines(trace), line => GameLine().IsMatch(line));
    }

    /// <summary>
    /// A damaged save is warned of at once, so the first line is written before play has even begun, and play stops if
    /// that line can.
    /// </summary>
    private Process StartWarned(string redirected, string under = "")
    {
        File.WriteAllText(_desktop.SaveFile, Damaged);
        var game = _desktop.StartGameRedirected(redirected, under);

        Assert.True(
            SpinWait.SpinUntil(() => game.HasExited || IsSaved(), VirtualDesktop.Patience),
            "The game did not save.");
        Assert.False(game.HasExited, $"The game ended with {(game.HasExited ? game.ExitCode : 0)}.");
        Assert.True(File.Exists(_desktop.SaveFile + ".damaged"));
        return game;
    }

    // The damaged file is moved aside before the first save takes its place, and may go between the look and the read.
    private bool IsSaved()
    {
        try
        {
            return File.ReadAllText(_desktop.SaveFile) != Damaged;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    [GeneratedRegex("""write\(\d+, "(warning: |ready\\n)""")]
    private static partial Regex GameLine();

    private void Quit(Process game)
    {
        _desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
    }
}
