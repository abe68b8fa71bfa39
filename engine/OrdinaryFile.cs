using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Vesk.Engine.SystemValues;
using Seen = Vesk.Engine.EntryStatus.Seen;

namespace Vesk.Engine;

/// <summary>
/// Opens the player's files without ever waiting: a pipe, a device or a folder standing where a plain file belongs is
/// refused at once, instead of holding the game up or being read without end. Each is looked at by name before it is
/// opened, as opening a device or a pipe may do something of its own.
/// </summary>
public static partial class OrdinaryFile
{

    /// <summary>
    /// The bytes of the file at <paramref name="path"/> (a link is followed), read only if it is a plain file and never
    /// further than <paramref name="mostBytes"/>, whatever length the file claims.
    /// </summary>
    /// <returns>Nothing when there is no such file.</returns>
    /// <exception cref="NotOrdinaryFileException">It is no plain file, or it is longer than that.</exception>
    /// <exception cref="SystemCallException">The system does not let any file be looked at.</exception>
    /// <exception cref="IOException">The system refuses to open it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? Read(string path, long mostBytes)
    {
        using var handle = OpenToRead(path, out var kind);
        if (kind is not null)
        {
            throw NotOrdinary(path, kind);
        }

        if (handle is null)
        {
            return null;
        }

        var (length, content) = (RandomAccess.GetLength(handle), ReadAtMost(handle, mostBytes));
        var size = length > mostBytes ? $"is {(length + 1023) / 1024} KB, " : "is ";
        return content ?? throw new NotOrdinaryFileException(
            path, $"{size}larger than any file of its kind (at most {mostBytes / 1024} KB)");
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

        if (See(path, followsLink: false) is { } seen && NameOf(seen.Kind) is { } kind)
        {
            throw NotOrdinary(path, kind);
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

    /// <summary>What stands at <paramref name="path"/>, or at the end of the links from it when <paramref name="followsLink"/>.</summary>
    /// <returns>Nothing when there is no such entry, or the system cannot say.</returns>
    public static EntryKind? Look(string path, bool followsLink = false)
    {
        if (!OperatingSystem.IsLinux())
        {
            return LookElsewhere(path, followsLink);
        }

        return EntryStatus.Look(HereFolder, path, followsLink ? 0 : DoNotFollowLink, out var seen) == 0 ? seen.Kind : null;
    }

    /// <summary>What tells the file or folder at <paramref name="path"/> from any other that later takes its name.</summary>
    /// <returns>Nothing when there is no such entry, or the system cannot say.</returns>
    public static FileIdentity? IdentityOf(string path, bool followsLink)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        return EntryStatus.Look(HereFolder, path, followsLink ? 0 : DoNotFollowLink, out var seen) == 0 ? seen.Identity : null;
    }

    /// <inheritdoc cref="IdentityOf(string, bool)"/>
    public static FileIdentity? IdentityOf(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        return EntryStatus.Look((int)handle.DangerousGetHandle(), "", EmptyPath, out var seen) == 0 ? seen.Identity : null;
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

        if (See(path, followsLink: true) is not { } seen || (kind = NameOf(seen.Kind)) is not null)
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
            kind = NameOf(See(handle, path).Kind);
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
        if (NameOf(See(handle, path).Kind) is { } kind)
        {
            throw NotOrdinary(path, kind);
        }
    }

    /// <summary>What stands at the path, looked at without opening it; nothing when there is no such entry.</summary>
    /// <exception cref="SystemCallException">The system does not let it be looked at.</exception>
    private static Seen? See(string path, bool followsLink)
    {
        var error = EntryStatus.Look(HereFolder, path, followsLink ? 0 : DoNotFollowLink, out var seen);
        return error switch
        {
            0 => seen,
            NoSuchFile or NotFolder => null,
            _ => throw EntryStatus.Refusal(path, error) ?? Error(path, error),
        };
    }

    private static Seen See(SafeFileHandle handle, string path)
    {
        var error = EntryStatus.Look((int)handle.DangerousGetHandle(), "", EmptyPath, out var seen);
        return error == 0 ? seen : throw EntryStatus.Refusal(path, error) ?? Error(path, error);
    }

    /// <summary>What the entry of this kind is called, when it is anything but a plain file.</summary>
    private static string? NameOf(EntryKind kind) => kind switch
    {
        EntryKind.File => null,
        EntryKind.Folder => "a folder",
        EntryKind.Pipe => "a pipe",
        EntryKind.Socket => "a socket",
        EntryKind.Device => "a device",
        EntryKind.Link => "a link",
        _ => "no plain file",
    };

    private static NotOrdinaryFileException NotOrdinary(string path, string kind) => new(path, $"is {kind}, not an ordinary file");

    private static Exception Error(string path, int error) => error switch
    {
        NoSuchFile or NotFolder => new FileNotFoundException($"{path} does not exist", path),
        Denied or NotPermitted => new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
        LinkLoop or NoDevice or IsFolder => new NotOrdinaryFileException(path, "is not an ordinary file"),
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

    private static EntryKind? LookElsewhere(string path, bool followsLink)
    {
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!entry.Exists && entry.LinkTarget is null)
        {
            return null;
        }

        if (entry.LinkTarget is not null && !followsLink)
        {
            return EntryKind.Link;
        }

        return entry is DirectoryInfo ? EntryKind.Folder : entry.Exists ? EntryKind.File : null;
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

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);
}
