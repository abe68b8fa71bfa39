using System.Diagnostics;

namespace Tests.Engine;

/// <summary>Puts at a path something that stands where a plain file is expected and is none, or claims more than it holds.</summary>
internal static class OddEntry
{
    /// <summary>The kinds <see cref="Put"/> knows, by the names that test tables use.</summary>
    public const string Folder = "a folder", Pipe = "a pipe", Device = "a device", LinkToDevice = "a link to a device",
        LinkToEndlessDevice = "a link to an endless device", LinkToFolder = "a link to a folder",
        Sparse = "a file that claims three gigabytes";

    /// <summary>What a sparse file claims to hold.</summary>
    public const long SparseLength = 3L << 30;

    public static void Put(string kind, string path)
    {
        switch (kind)
        {
            case Folder:
                // Not empty, as one of the player's own would not be.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "the player's own");
                break;
            case Pipe:
                Run("mkfifo", $"\"{path}\"");
                break;
            case Device:
                Run("mknod", $"\"{path}\" c 1 5");
                break;
            case LinkToDevice:
                Run("mknod", $"\"{path}.device\" c 1 5");
                File.CreateSymbolicLink(path, path + ".device");
                break;
            case LinkToEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case LinkToFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".elsewhere").FullName);
                break;
            case Sparse:
                using (var sparse = File.Create(path))
                {
                    sparse.SetLength(SparseLength);
                }

                break;
            default:
                throw new ArgumentException($"No odd entry is called \"{kind}\".", nameof(kind));
        }
    }

    private static void Run(string program, string arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
