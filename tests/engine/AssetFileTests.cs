using System.Diagnostics;
using Vesk.Engine;

namespace Tests.Engine;

public sealed class AssetFileTests : IDisposable
{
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
            File.WriteAllBytes(path, new byte[Limit + 1]);
        }
        else
        {
            OddEntry.Put(what, path);
        }

        var assets = new Assets(_folder.FullName);
        Assert.Contains("money.svg", assets.FindFiles(".svg"));

        // Without the check a pipe would hold the reader for ever and a device would fill the memory.
        var reading = Task.Run(() => assets.ReadBytes("money.svg", Limit));
        if (await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(30))) != reading)
        {
            // A writer lets the stuck reader go, so that the run can end.
            Process.Start("timeout", $"5 sh -c \": > '{path}'\"").WaitForExit();
            Assert.Fail("The read did not end.");
        }

        var error = await Assert.ThrowsAsync<AssetException>(() => reading);
        Assert.Equal($"assets/money.svg: {problem}", error.Message);
    }

    [Fact]
    public void A_link_to_an_ordinary_file_is_read_and_a_configuration_in_a_pipe_is_refused_as_well()
    {
        var real = Path.Combine(_folder.FullName, "real.json");
        File.WriteAllText(real, "[1, 2]");
        File.CreateSymbolicLink(Path.Combine(_folder.FullName, "linked.json"), real);
        OddEntry.Put(OddEntry.Pipe, Path.Combine(_folder.FullName, "piped.json"));
        var assets = new Assets(_folder.FullName);

        Assert.Equal([1, 2], assets.Load<int[]>("linked"));
        Assert.Equal(["/linked", "/piped", "/real"], assets.List(""));
        var error = Assert.Throws<AssetException>(() => assets.Load<int[]>("piped"));
        Assert.Equal("assets/piped.json: is a pipe, not an ordinary file", error.Message);
    }
}
