/*
 * Holds ErrorBox to its two ways of laying out a message. Wrap must keep the whole text and only
 * break it into lines, while Fit may shorten the middle to stay within given columns and lines,
 * but must keep the beginning and the end. Both return one string with line breaks, which the
 * tests split and measure.
 */
using Vesk.Desktop.Hosting;

namespace Tests.Desktop;

public sealed class ErrorBoxTests
{
    [Theory]
    [InlineData("Vesk Station cannot start: it is already running with the data folder /home/ana/.local/share/VeskStation.")]
    [InlineData("assets/Game/Rooms/Cafe.json: Improvement.Levels[3].Price: must be a finite number, not 1e400")]
    [InlineData("/a/very/long/path/with/many/folders/in/it/that/goes/on/and/on/saved.data.vesk/running.lock is busy")]
    [InlineData("a_name_with_no_place_to_break_it_that_is_longer_than_any_line_of_the_box_can_be_and_then_some more")]
    [InlineData("First line.\nSecond, which is rather longer than the box is wide, and so must be broken into two lines.")]
    public void A_message_is_broken_into_lines_the_box_can_hold_without_losing_a_letter(string message)
    {
        var lines = ErrorBox.Wrap(message).Split('\n');

        // The lower bound of 1 also rules out empty lines.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, ErrorBox.Columns));
        // A break may take the place of a space, so spaces and breaks are dropped from both sides
        // before comparing.
        Assert.Equal(message.Replace(" ", "").Replace("\n", ""), string.Concat(lines).Replace(" ", ""));
        Assert.True(lines.Length > 1);
    }

    /// <summary>The room of a narrow or short screen, and the least room a box is given, however small the screen.</summary>
    [Theory]
    [InlineData(4085, 1, ErrorBox.Columns, ErrorBox.MostLines)]
    [InlineData(300, 1, ErrorBox.Columns, ErrorBox.MostLines)]
    [InlineData(40, 200, ErrorBox.Columns, ErrorBox.MostLines)]
    [InlineData(300, 1, 24, ErrorBox.MostLines)]
    [InlineData(40, 200, 16, ErrorBox.LeastLines)]
    public void A_long_message_fits_a_small_screen_keeping_how_it_begins_and_ends(int pathLength, int repeats, int columns, int most)
    {
        // A pathLength of 40 gives 20 letters v and a path of 41 characters.
        var path = "/home/ana/" + new string('v', pathLength - 20) + "/saves.here";
        var message = $"Vesk Station cannot start: the data folder {string.Join(" and ", Enumerable.Repeat(path, repeats))} is busy.";
        var lines = ErrorBox.Fit(message, columns, most).Split('\n');

        Assert.InRange(lines.Length, 2, most);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, columns));
        // The first line must be an untouched prefix, so any cut comes after it.
        Assert.StartsWith(lines[0], message, StringComparison.Ordinal);
        Assert.InRange(lines[0].Length, columns / 2, columns);
        // Without spaces the ending matches wherever the last lines were broken.
        Assert.EndsWith("/saves.hereisbusy.", string.Concat(lines).Replace(" ", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }
}
