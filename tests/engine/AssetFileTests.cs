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
    [InlineData("a link to an endless device", "is a device, not an ordinary file")]
    [InlineData("a pipe", "is a pipe, not an ordinary file")]
    [InlineData("a folder", "is a folder, not an ordinary file")]
    [InlineData("a link to a folder", "is a folder, not an ordinary file")]
    [InlineData("a file far too large", "is 10485760 KB, larger than any file of its kind (at most 64 KB)")]
    [InlineData("a file one byte too large", "is 65 KB, larger than any file of its kind (at most 64 KB)")]
    public async Task A_game_file_that_is_not_an_ordinary_file_of_its_size_is_refused_at_once_naming_it(string what, string problem)
    {
        var path = Path.Combine(_folder.FullName, "money.svg");
        switch (what)
        {
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, _folder.CreateSubdirectory("elsewhere").FullName);
                break;
            case "a file far too large":
                using (var sparse = File.Create(path))
                {
                    sparse.SetLength(10L << 30);
                }

                break;
            default:
                File.WriteAllBytes(path, new byte[Limit + 1]);
                break;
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
        Process.Start("mkfifo", Path.Combine(_folder.FullName, "piped.json")).WaitForExit();
        var assets = new Assets(_folder.FullName);

        Assert.Equal([1, 2], assets.Load<int[]>("linked"));
        Assert.Equal(["/linked", "/piped", "/real"], assets.List(""));
        var error = Assert.Throws<AssetException>(() => assets.Load<int[]>("piped"));
        Assert.Equal("assets/piped.json: is a pipe, not an ordinary file", error.Message);
    }
}
