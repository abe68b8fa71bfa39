/*
 * Searches the source text of the game for direct readings of the device's time of day and fails
 * with a list of places. It climbs from the test's own folder to the one holding the solution
 * file, then matches each line of the C# files below two folders against a pattern. Matching is on
 * plain text, so a mention in a comment counts too.
 */
using System.Text.RegularExpressions;

namespace Tests.Core;

public sealed partial class ClockReadingTests
{
    /// <summary>Where the time of day may be read from the device: the seen clock alone, which all else goes through.</summary>
    private static readonly string[] Readers = [Path.Combine("framework", "core", "Time", "SeenClock.cs")];

    [Fact]
    public void Nothing_in_the_game_reads_the_time_of_day_but_the_seen_clock()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "VeskStation.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
        }

        // Files under "obj" are generated by the build and are passed over.
        var readings =
            from folder in (string[])["framework", "game"]
            from file in Directory.EnumerateFiles(Path.Combine(root.FullName, folder), "*.cs", SearchOption.AllDirectories)
            let name = Path.GetRelativePath(root.FullName, file)
            where !Readers.Contains(name) && !name.Split(Path.DirectorySeparatorChar).Contains("obj")
            from line in File.ReadLines(file).Select((text, index) => (text, index))
            where DeviceClock().IsMatch(line.text)
            select $"{name}:{line.index + 1}: {line.text.Trim()}";
        Assert.Empty(readings);
    }

    [GeneratedRegex(@"\b(DateTime|DateTimeOffset)\s*\.\s*(Now|UtcNow|Today)\b|\bGet(Utc|Local)Now\s*\(|TimeProvider\s*\.\s*System\b")]
    private static partial Regex DeviceClock();
}
