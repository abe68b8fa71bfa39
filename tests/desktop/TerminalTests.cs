using System.Threading;

namespace Tests.Desktop;

public sealed class TerminalTests : IDisposable
{
    private const string Damaged = "not a saved game";

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData("2>&- >/dev/full")]
    [InlineData("2>/dev/full >&-")]
    public void A_terminal_that_is_closed_or_full_costs_the_game_nothing(string redirected)
    {
        // A damaged save is warned of at once, so the first line is written before play has even begun.
        File.WriteAllText(_desktop.SaveFile, Damaged);
        var game = _desktop.StartGameRedirected(redirected);

        Assert.True(
            SpinWait.SpinUntil(() => game.HasExited || File.ReadAllText(_desktop.SaveFile) != Damaged, VirtualDesktop.Patience),
            "The game did not save.");
        Assert.False(game.HasExited, $"The game ended with {(game.HasExited ? game.ExitCode : 0)}.");
        Assert.True(File.Exists(_desktop.SaveFile + ".damaged"));

        _desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
    }
}
