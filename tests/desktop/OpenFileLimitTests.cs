namespace Tests.Desktop;

public sealed class OpenFileLimitTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void Too_few_files_allowed_is_told_in_one_line_and_a_box_before_anything_fails_half_way()
    {
        var game = _desktop.StartGameRedirected("", "prlimit --nofile=64 --");

        Assert.Equal(
            "Vesk Station cannot start: it may keep only 64 files open at once and needs 256; raise the limit (ulimit -n 256).",
            game.StandardError.ReadLine());
        _desktop.DismissErrorBox();
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(1, game.ExitCode);
        Assert.Equal("", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void A_low_limit_that_the_game_may_raise_itself_is_raised()
    {
        var game = _desktop.StartGameRedirected("", "prlimit --nofile=64:4096 --");

        Assert.Equal("ready", game.StandardOutput.ReadLine());
        _desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
    }
}
