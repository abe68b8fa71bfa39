using System.Globalization;

namespace Tests.Desktop;

/// <summary>The game on a system that filters out, or never had, the call it looks at files with.</summary>
public sealed class RefusedCallTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    /// <summary>Older container profiles refuse statx; an older kernel lacks it. The game still loads, plays and saves.</summary>
    [Theory]
    [InlineData("EPERM")]
    [InlineData("ENOSYS")]
    public async Task Without_statx_the_game_loads_its_save_plays_and_saves_again(string error)
    {
        _desktop.StageGame();
        var staged = _desktop.ReadFiles();
        var game = _desktop.StartGameRedirected("", $"strace -f -qq -o /dev/null -e trace=statx -e inject=statx:error={error}");

        // A refused start keeps its box up, and says why on the error stream rather than ending the output.
        var (ready, refused) = (game.StandardOutput.ReadLineAsync(), game.StandardError.ReadLineAsync());
        var first = await Task.WhenAny(ready, refused).WaitAsync(VirtualDesktop.Patience);
        Assert.True(first == ready, refused.IsCompleted ? await refused : null);
        Assert.Equal("ready", await ready);
        var played = int.Parse(
            File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/children").Split(' ')[0], CultureInfo.InvariantCulture);
        _desktop.Run("kill", $"-TERM {played}");

        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal((0, null), (game.ExitCode, await refused));
        Assert.NotEqual(staged, _desktop.ReadFiles());
        Assert.DoesNotContain(_desktop.DataFolder.GetFiles(), file => file.Name.EndsWith(".damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_font_the_system_will_not_look_at_is_said_so_without_blaming_the_install()
    {
        var font = Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Regular.ttf");
        var game = _desktop.StartGameRedirected(
            "", $"strace -f -qq -o /dev/null -P \"{font}\" -e trace=statx,newfstatat -e inject=statx,newfstatat:error=EPERM");

        Assert.Equal(
            $"Vesk Station cannot start: the font {font} cannot be read, because the system refuses both statx and fstatat.",
            game.StandardError.ReadLine());
        _desktop.DismissErrorBox();
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(1, game.ExitCode);
    }
}
