namespace Tests.Desktop;

public sealed class QuitTests : IDisposable
{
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

    [Fact]
    public void A_display_that_goes_away_still_leaves_the_game_time_to_save()
    {
        var game = _desktop.ResumeGame();
        var saved = File.GetLastWriteTimeUtc(_desktop.SaveFile);

        _desktop.EndDisplay();

        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        Assert.True(File.GetLastWriteTimeUtc(_desktop.SaveFile) > saved, "The game did not save.");
    }
}
