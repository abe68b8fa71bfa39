/*
 * Checks how Assets reads game files that are odd, damaged or wrongly edited, and the exact words
 * of the AssetException it throws. Each case writes its files into a temporary folder of its own,
 * opens an Assets on it and reads through ReadBytes or Load. The messages are compared whole, path
 * and line number included, so a change of wording in the engine must be made here too.
 */
using System.Diagnostics;
using Vesk.Engine;

namespace Tests.Engine;

public sealed class AssetFileTests : IDisposable
{
    /// <summary>
    /// In bytes, 65536; handed to ReadBytes as the most it may read.
    /// </summary>
    private const long Limit = 64 * 1024;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vesk-assets-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>What may stand in a game file's place: each reports a length of nothing, or less than it holds.</summary>
    [Theory]
    [InlineData(OddEntry.LinkToEndlessDevice, "is a device, not an ordinary file")]
    [InlineData(OddEntry.Pipe, "is a pipe, not an ordinary file")]
    [InlineData(OddEntry.Folder, "is a folder, not an ordinary file")]
    [InlineData(OddEntry.LinkToFolder, "is a folder, not an ordinary file")]
    [InlineData(OddEntry.Sparse, "is 3145728 KB, larger than any file of its kind (at most 64 KB)")]
    [InlineData("a file one byte too large", "is 65 KB, larger than any file of its kind (at most 64 KB)")]
    public async Task A_game_file_that_is_not_an_ordinary_file_of_its_size_is_refused_at_once_naming_it(string what, string problem)
    {
        var path = Path.Combine(_folder.FullName, "money.svg");
        if (what == "a file one byte too large")
        {
            // 65537 bytes are a little over 64 KB and must be reported as 65: sizes are rounded
            // up, or the message would call 64 KB larger than 64 KB.
            File.WriteAllBytes(path, new byte[Limit + 1]);
        }
        else
        {
            OddEntry.Put(what, path);
        }

        var assets = new Assets(_folder.FullName);
        // Listing still shows the odd entry, so the refusal has to come from reading it.
        Assert.Contains("money.svg", assets.FindFiles(".svg"));

        // Without the check a pipe would hold the reader for ever and a device would fill the memory.
        var reading = Task.Run(() => assets.ReadBytes("money.svg", Limit));
        // WhenAny gives back whichever task ends first and does not throw when the read has
        // failed. A refusal therefore passes through here and is examined below.
        if (await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(30))) != reading)
        {
            // A writer lets the stuck reader go, so that the run can end.
            Process.Start("timeout", $"5 sh -c \": > '{path}'\"").WaitForExit();
            Assert.Fail("The read did not end.");
        }

        // The task has ended by now; awaiting it again brings out its exception.
        var error = await Assert.ThrowsAsync<AssetException>(() => reading);
        Assert.Equal($"assets/money.svg: {problem}", error.Message);
    }

    [Fact]
    public void A_link_to_an_ordinary_file_is_read_and_a_configuration_in_a_pipe_is_refused_as_well()
    {
        var real = Path.Combine(_folder.FullName, "real.json");
        File.WriteAllText(real, "[1, 2]");
        // A link is judged by what it leads to, so this one counts as an ordinary file, while a
        // link to a device or a folder is refused.
        File.CreateSymbolicLink(Path.Combine(_folder.FullName, "linked.json"), real);
        OddEntry.Put(OddEntry.Pipe, Path.Combine(_folder.FullName, "piped.json"));
        var assets = new Assets(_folder.FullName);

        Assert.Equal([1, 2], assets.Load<int[]>("linked"));
        // Names come without their extension and in order, and the pipe is among them because
        // listing does not open it.
        Assert.Equal(["/linked", "/piped", "/real"], assets.List(""));
        var error = Assert.Throws<AssetException>(() => assets.Load<int[]>("piped"));
        Assert.Equal("assets/piped.json: is a pipe, not an ordinary file", error.Message);
    }

    /// <summary>
    /// A constant because attribute arguments must be. The numbers are the range of an int, so
    /// 99999999999 gets the same answer as a text or a fraction.
    /// </summary>
    private const string Whole = "must be a whole number from -2147483648 to 2147483647";

    /// <summary>Each mistake a hand-edited file can hold, said in words about the file and not about the code reading it.</summary>
    [Theory]
    [InlineData("\"Count\": null", "Count: " + Whole)]
    [InlineData("\"Count\": \"many\"", "Count: " + Whole)]
    [InlineData("\"Count\": 1.5", "Count: " + Whole)]
    [InlineData("\"Count\": 99999999999", "Count: " + Whole)]
    [InlineData("\"Name\": 5", "Name: must be a text in quotes")]
    [InlineData("\"Share\": \"half\"", "Share: must be a number")]
    [InlineData("\"On\": 1", "On: must be true or false")]
    [InlineData("\"Kind\": \"Huge\"", "Kind: must be one of Small, Large")]
    [InlineData("\"Parts\": 5", "Parts: is not a list")]
    [InlineData("\"Parts\": [{\"Id\": 1}, 5]", "Parts[1]: must be a group of fields in braces")]
    [InlineData("\"Parts\": [{}]", "Parts[0].Id: is missing")]
    [InlineData("\"Name\": null", "Name: has no value")]
    [InlineData("\"Colour\": 1", "Colour: is not a field that the game reads here")]
    [InlineData("\"Count\": 2", "Count: is given twice")]
    public void A_mistake_in_a_file_is_said_plainly_with_its_field_and_line(string change, string problem)
    {
        // A file without mistakes. One field is replaced or added for each case, so the mistake
        // under test is the only one.
        var fields = new Dictionary<string, string>
        {
            ["Count"] = "1",
            ["Name"] = "\"a\"",
            ["Share"] = "0.5",
            ["On"] = "true",
            ["Kind"] = "\"Small\"",
            ["Parts"] = "[]",
        };
        // Splits at the first colon only, so a value with colons of its own stays whole: the Parts
        // case gives the name Parts and the value [{"Id": 1}, 5].
        var (name, value) = (change.Split(": ", 2)[0].Trim('"'), change.Split(": ", 2)[1]);
        // The case of a field given twice keeps the good Count and adds the second after it.
        // Otherwise the field of the same name is dropped first; for Colour there is none, so it
        // comes on top of the full set.
        var json = name == "Count" && value == "2"
            ? "{" + string.Join(", ", fields.Select(field => $"\"{field.Key}\": {field.Value}")) + ", " + change + "}"
            : "{" + string.Join(", ", fields.Where(field => field.Key != name).Select(field => $"\"{field.Key}\": {field.Value}").Append(change)) + "}";
        File.WriteAllText(Path.Combine(_folder.FullName, "sample.json"), json);
        var error = Assert.Throws<AssetException>(() => new Assets(_folder.FullName).Load<Sample>("sample"));
        Assert.Equal($"assets/sample.json: {problem} (line 1)", error.Message);
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_refused_with_the_line_of_the_first_wrong_letter()
    {
        File.WriteAllBytes(Path.Combine(_folder.FullName, "sample.json"), [.. "{\n\"Name\": \"S"u8, 0xE9, .. "curit\"\n}"u8]);
        var error = Assert.Throws<AssetException>(() => new Assets(_folder.FullName).Load<Sample>("sample"));
        Assert.Equal("assets/sample.json: is not valid UTF-8 (line 2)", error.Message);
    }

    /// <summary>
    /// Has a field for each sort of value whose message is tested: whole number, text, number,
    /// truth value, enum and list.
    /// </summary>
    private sealed record Sample(int Count, string Name, double Share, bool On, Kind Kind, IReadOnlyList<Part> Parts);

    /// <summary>
    /// Gives the list elements a required field, so that paths such as Parts[0].Id can be tested.
    /// </summary>
    private sealed record Part(int Id);

    /// <summary>
    /// The names and their order appear in the expected message, "must be one of Small, Large".
    /// </summary>
    private enum Kind
    {
        Small,
        Large,
    }
}
