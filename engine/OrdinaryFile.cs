using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Reads a file of the game's own only if it is an ordinary file, and never more of it than a file of its kind can be.
/// A pipe would block the read for ever and a device would never end, while both report a length of nothing.
/// </summary>
public static partial class OrdinaryFile
{
    private const int FromWorkingFolder = -100;
    private const uint TypeWanted = 1;
    private const ushort TypeBits = 0xF000;

    private static readonly Dictionary<ushort, string> Kinds = new()
    {
        [0x1000] = "a pipe",
        [0x2000] = "a device",
        [0x4000] = "a folder",
        [0x6000] = "a device",
        [0xC000] = "a socket",
    };

    /// <param name="refusal">Why the file is not read, said as the end of a sentence that names it; then nothing is returned.</param>
    /// <exception cref="IOException">The file is missing or the system refuses to open it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] Read(string path, long mostBytes, out string? refusal)
    {
        if (KindOf(path) is { } kind)
        {
            refusal = $"is {kind}, not an ordinary file";
            return [];
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (stream.Length > mostBytes)
        {
            refusal = $"is {(stream.Length + 1023) / 1024} KB, {TooLarge(mostBytes)}";
            return [];
        }

        // The reported length is only a hint: one byte more than the limit is read whatever it says.
        var room = (int)Math.Min(Math.Max(stream.Length, 0) + 1, Math.Min(mostBytes + 1, Array.MaxLength));
        var content = new byte[Math.Max(room, 1)];
        var read = 0;
        for (int got; (got = stream.Read(content, read, content.Length - read)) > 0;)
        {
            read += got;
            if (read > mostBytes)
            {
                refusal = $"is {TooLarge(mostBytes)}";
                return [];
            }

            if (read == content.Length)
            {
                Array.Resize(ref content, (int)Math.Min(Math.Min((long)content.Length * 2, mostBytes + 1), Array.MaxLength));
            }
        }

        refusal = null;
        return content.AsSpan(0, read).ToArray();
    }

    private static string TooLarge(long mostBytes) => $"larger than any file of its kind (at most {mostBytes / 1024} KB)";

    /// <summary>What the path leads to, following links, when that is anything but an ordinary file.</summary>
    private static string? KindOf(string path)
    {
        var status = new byte[256];
        try
        {
            if (Status(FromWorkingFolder, path, 0, TypeWanted, status) != 0)
            {
                // A missing or forbidden file is told by the opening, in the system's words.
                return null;
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return Directory.Exists(path) ? Kinds[0x4000] : null;
        }

        return Kinds.GetValueOrDefault((ushort)(BitConverter.ToUInt16(status, 28) & TypeBits));
    }

    // Its record is laid out alike on every processor, unlike the older call's.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint wanted, [Out] byte[] status);
}
