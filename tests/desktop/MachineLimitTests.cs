namespace Tests.Desktop;

public sealed class MachineLimitTests : IDisposable
{
    // The runtime maps its code through a file of its own, which a file-size limit stops; without that it starts.
    private const string RuntimeUnderFileSizeLimit = "env DOTNET_EnableWriteXorExecute=0";

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void A_file_size_limit_smaller_than_a_save_fails_the_save_and_not_the_game()
    {
        _desktop.StageGame();
        var before = _desktop.ReadFiles();
        var game = _desktop.StartGameRedirected("", $"{RuntimeUnderFileSizeLimit} prlimit --fsize=20000 --");
        Assert.Equal("ready", game.StandardOutput.ReadLine());

        // Every save is larger than the limit, the autosave's as well as the one on quitting.
        Assert.Contains($"{_desktop.SaveFile} cannot be written", ReadLine(game.StandardError), StringComparison.Ordinal);
        Assert.False(game.HasExited, "The game ended at its first save.");
        Assert.Equal(before, _desktop.ReadFiles());

        _desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(before, _desktop.ReadFiles());
    }

    [Fact]
    public void A_graphics_driver_short_of_memory_is_told_so_and_not_blamed_for_a_missing_OpenGL()
    {
        // Enough for the runtime to start, and too little for the software driver that these tests draw with.
        var game = _desktop.StartGameRedirected("", "prlimit --as=4294967296 --");

        // The driver says what it failed to load, in lines of its own.
        string? line;
        while ((line = ReadLine(game.StandardError)) is not null && !line.StartsWith("Vesk Station", StringComparison.Ordinal))
        {
        }

        Assert.Equal(
            "Vesk Station cannot start: there is not enough memory: the system lets it use only 4096 MB of address space (ulimit -v).",
            line);
        _desktop.DismissErrorBoxUnless(game);
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.Equal(1, game.ExitCode);
    }

    private static string? ReadLine(StreamReader reader)
    {
        var line = reader.ReadLineAsync();
        Assert.True(line.Wait(VirtualDesktop.Patience), "Nothing was said.");
        return line.Result;
    }
}
