using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vesk.Engine;

/// <summary>
/// Opens the player's files without ever waiting: a pipe, a device or a folder standing where a plain file belongs is
/// refused at once, instead of holding the game up or being read without end. Each is looked at by name before it is
/// opened, as opening a device or a pipe may do something of its own.
/// </summary>
public static partial class OrdinaryFile
{
    private const int NoSuchFile = 2, NotFolder = 20, Denied = 13, NotPermitted = 1, LinkLoop = 40, NoDevice = 6, Busy = 11;
    private const int IsFolder = 21;
    private const int ReadOnly = 0, Create = 0x40, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int HereFolder = -100, EmptyPath = 0x1000, DoNotFollow = 0x100;
    private const uint TypeAndNode = 0x1 | 0x100;
    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int KindMask = 0xF000, OrdinaryKind = 0x8000, FolderKind = 0x4000, PipeKind = 0x1000, SocketKind = 0xC000;
    private const int CharacterDeviceKind = 0x2000, BlockDeviceKind = 0x6000, LinkKind = 0xA000;

    // Unlike the others, this flag is not the same on every processor.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.X86 ? 0x20000 : 0x8000;

    /// <summary>
    /// The text of the file at <paramref name="path"/> (a link is followed), or nothing when there is none. Reads no more
    /// than <paramref name="largest"/> bytes, whatever length the file claims.
    /// </summary>
    /// <exception cref="NotOrdinaryFileException">It is not a plain file, or it is longer than that.</exception>
    public static string? ReadText(string path, int largest)
    {
        using var handle = OpenToRead(path, out var kind);
        if (kind is not null)
        {
            throw new NotOrdinaryFileException($"{path} is {kind}, not a plain file");
        }

        if (handle is null)
        {
            return null;
        }

        var bytes = ReadAtMost(handle, largest) ?? throw new NotOrdinaryFileException($"{path} is longer than any save");
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The bytes of one of the game's own files (a link is followed), read only if it is a plain file and never further
    /// than <paramref name="mostBytes"/>, whatever length the file claims.
    /// </summary>
    /// <param name="refusal">Why the file is not read, said as the end of a sentence that names it; then nothing is returned.</param>
    /// <exception cref="IOException">The file is missing or the system refuses to open it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] Read(string path, long mostBytes, out string? refusal)
    {
        using var handle = OpenToRead(path, out var kind);
        if (kind is not null)
        {
            refusal = $"is {kind}, not an ordinary file";
            return [];
        }

        if (handle is null)
        {
            throw new FileNotFoundException($"{path} does not exist", path);
        }

        var (length, content) = (RandomAccess.GetLength(handle), ReadAtMost(handle, mostBytes));
        var size = length > mostBytes ? $"is {(length + 1023) / 1024} KB, " : "is ";
        refusal = content is null ? $"{size}larger than any file of its kind (at most {mostBytes / 1024} KB)" : null;
        return content ?? [];
    }

    /// <summary>Opens or makes the plain file at <paramref name="path"/>, not through a link, and locks it for this process alone.</summary>
    /// <returns>Nothing when another process holds the lock.</returns>
    /// <exception cref="NotOrdinaryFileException">Something else than a plain file stands at the path.</exception>
    public static SafeFileHandle? TakeLock(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return TakeLockElsewhere(path);
        }

        if (Look(path, followsLink: false) is { } seen && NameOf(seen.Kind) is { } kind)
        {
            throw new NotOrdinaryFileException($"{path} is {kind}, not a plain file");
        }

        // Made here when missing; what another process puts in its place meanwhile is caught by the look at the handle.
        var handle = Open(path, ReadOnly | Create | NonBlocking | CloseOnExec | NoFollow) ?? throw Error(path, NoSuchFile);
        try
        {
            RequireOrdinary(handle, path);
            if (Lock(handle, LockExclusive | LockNonBlocking) == 0)
            {
                return handle;
            }

            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error == Busy ? null : throw Error(path, error);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Whether a plain file itself, and not a link, a pipe, a device or a folder, stands at <paramref name="path"/>.</summary>
    public static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.Exists(path) && new FileInfo(path).LinkTarget is null;
        }

        Span<byte> status = stackalloc byte[256];
        return Status(HereFolder, path, DoNotFollow, TypeAndNode, status) == 0 && Kind(status) == OrdinaryKind;
    }

    /// <summary>What tells the file or folder at <paramref name="path"/> from any other that later takes its name.</summary>
    /// <returns>Nothing when there is no such entry, or the system cannot say.</returns>
    public static FileIdentity? IdentityOf(string path, bool followsLink)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        Span<byte> status = stackalloc byte[256];
        return Status(HereFolder, path, followsLink ? 0 : DoNotFollow, TypeAndNode, status) == 0 ? Identity(status) : null;
    }

    /// <inheritdoc cref="IdentityOf(string, bool)"/>
    public static FileIdentity? IdentityOf(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        Span<byte> status = stackalloc byte[256];
        return Status((int)handle.DangerousGetHandle(), "", EmptyPath, TypeAndNode, status) == 0 ? Identity(status) : null;
    }

    /// <summary>
    /// Opens the file at the path (a link is followed) only when a look by name finds a plain file, and keeps it only when
    /// the handle is a plain file too: what was put in its place in between is refused by its kind. Another plain file in
    /// its place is read like the first, since some file systems give a file another number at every look.
    /// </summary>
    /// <returns>Nothing when there is no such file; nothing, with <paramref name="kind"/> said, when it is no plain file.</returns>
    private static SafeFileHandle? OpenToRead(string path, out string? kind)
    {
        kind = null;
        if (!OperatingSystem.IsLinux())
        {
            return OpenToReadElsewhere(path);
        }

        if (Look(path, followsLink: true) is not { } seen || (kind = NameOf(seen.Kind)) is not null)
        {
            return null;
        }

        var handle = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (handle is null)
        {
            return null;
        }

        try
        {
            kind = NameOf(Look(handle, path).Kind);
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        if (kind is null)
        {
            return handle;
        }

        handle.Dispose();
        return null;
    }

    /// <summary>The whole content, or nothing when it runs past <paramref name="mostBytes"/>, whatever length is claimed.</summary>
    private static byte[]? ReadAtMost(SafeFileHandle handle, long mostBytes)
    {
        if (RandomAccess.GetLength(handle) > mostBytes)
        {
            return null;
        }

        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        var piece = new byte[81920];
        for (int count; (count = file.Read(piece)) > 0;)
        {
            bytes.Write(piece, 0, count);
            if (bytes.Length > mostBytes)
            {
                return null;
            }
        }

        return bytes.ToArray();
    }

    private static SafeFileHandle? Open(string path, int flags)
    {
        var descriptor = OpenFile(path, flags, Convert.ToInt32("644", 8));
        if (descriptor >= 0)
        {
            return new SafeFileHandle(descriptor, ownsHandle: true);
        }

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotFolder ? null : throw Error(path, error);
    }

    private static void RequireOrdinary(SafeFileHandle handle, string path)
    {
        if (NameOf(Look(handle, path).Kind) is { } kind)
        {
            throw new NotOrdinaryFileException($"{path} is {kind}, not a plain file");
        }
    }

    /// <summary>What stands at the path, looked at without opening it; nothing when there is no such entry.</summary>
    private static Seen? Look(string path, bool followsLink)
    {
        Span<byte> status = stackalloc byte[256];
        if (Status(HereFolder, path, followsLink ? 0 : DoNotFollow, TypeAndNode, status) == 0)
        {
            return new(Kind(status), Identity(status));
        }

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotFolder ? null : throw Error(path, error);
    }

    private static Seen Look(SafeFileHandle handle, string path)
    {
        Span<byte> status = stackalloc byte[256];
        return Status((int)handle.DangerousGetHandle(), "", EmptyPath, TypeAndNode, status) == 0
            ? new(Kind(status), Identity(status))
            : throw Error(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>What the entry of this kind is called, when it is anything but a plain file.</summary>
    private static string? NameOf(int kind) => kind switch
    {
        OrdinaryKind => null,
        FolderKind => "a folder",
        PipeKind => "a pipe",
        SocketKind => "a socket",
        CharacterDeviceKind or BlockDeviceKind => "a device",
        LinkKind => "a link",
        _ => "no plain file",
    };

    private static int Kind(ReadOnlySpan<byte> status) => BinaryPrimitives.ReadUInt16LittleEndian(status[28..]) & KindMask;

    private static FileIdentity Identity(ReadOnlySpan<byte> status) => new(
        ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(status[136..]) << 32) | BinaryPrimitives.ReadUInt32LittleEndian(status[140..]),
        BinaryPrimitives.ReadUInt64LittleEndian(status[32..]));

    private static Exception Error(string path, int error) => error switch
    {
        NoSuchFile or NotFolder => new FileNotFoundException($"{path} does not exist", path),
        Denied or NotPermitted => new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
        LinkLoop or NoDevice or IsFolder => new NotOrdinaryFileException($"{path} is not a plain file"),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    private static SafeFileHandle? OpenToReadElsewhere(string path)
    {
        try
        {
            return File.OpenHandle(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static SafeFileHandle? TakeLockElsewhere(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is 35 or unchecked((int)0x80070020))
        {
            return null;
        }
    }

    private readonly record struct Seen(int Kind, FileIdentity Identity);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, Span<byte> status);
}
