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

    /// <summary>
    /// From the fewest files with which the runtime reaches the game at all: each part of the runtime holds two once
    /// loaded, so each limit here ran out at another step of the start, and the box's libraries may or may not load.
    /// </summary>
    [Theory]
    [InlineData(22)]
    [InlineData(24)]
    [InlineData(32)]
    [InlineData(40)]
    [InlineData(44)]
    [InlineData(52)]
    [InlineData(64)]
    public void Too_few_files_allowed_to_raise_is_told_in_one_line_and_ends_with_1_however_few(int allowed)
    {
        var game = _desktop.StartGameRedirected("", $"prlimit --nofile={allowed} --");

        Assert.Equal(
            $"Vesk Station cannot start: it may keep only {allowed} files open at once and needs 256; raise the limit (ulimit -n 256).",
            game.StandardError.ReadLine());
        _desktop.DismissErrorBoxUnless(game);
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
