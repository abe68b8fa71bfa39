using System.Runtime.InteropServices;
using static Vesk.Engine.SystemValues;

namespace Vesk.Engine;

/// <summary>
/// Looks at an entry with statx, or, where the system refuses it (some containers filter it out) or lacks it (an older
/// kernel or C library), with the older status call, whose answer each processor lays out its own way.
/// </summary>
internal static partial class EntryStatus
{
    private const string NewCall = "statx";

    /// <summary>Room for the answer of either call on every processor.</summary>
    private const int Room = 256;

    /// <summary>Why statx is not used, once it has failed so: the system then refuses it every time.</summary>
    private static volatile int _statxFailure;

    /// <summary>Set once the C library is found to name the older call only by its versioned name, as before 2.33.</summary>
    private static volatile bool _onlyVersioned;

    private static string OlderCall => SystemValues.Status.IsWide ? "fstatat" : "fstatat64";

    /// <summary>Looks at the entry at <paramref name="path"/> in <paramref name="folder"/>, or at the descriptor itself.</summary>
    /// <returns>0, or the system's error.</returns>
    public static int Look(int folder, string path, int flags, out Seen seen)
    {
        if (_statxFailure == 0)
        {
            var error = LookNew(folder, path, flags, out seen);
            if (error is not (NotPermitted or NotImplemented))
            {
                return error;
            }

            _statxFailure = error;
        }

        return LookOlder(folder, path, flags, out seen);
    }

    /// <summary>The exception for an error of <see cref="Look"/> that says the system would not look at all.</summary>
    public static SystemCallException? Refusal(string path, int error) => error is NotPermitted or NotImplemented
        ? new(path, Verb(_statxFailure) == Verb(error)
            ? $"the system {Verb(error)} both {NewCall} and {OlderCall}"
            : $"the system {Verb(_statxFailure)} {NewCall} and {Verb(error)} {OlderCall}")
        : null;

    internal static int LookNew(int folder, string path, int flags, out Seen seen)
    {
        seen = default;
        Span<byte> status = stackalloc byte[Room];
        try
        {
            if (Statx(folder, path, flags, StatusTypeAndNode, status) != 0)
            {
                return Marshal.GetLastPInvokeError();
            }
        }
        catch (EntryPointNotFoundException)
        {
            return NotImplemented;
        }

        var device = ((ulong)Read<uint>(status, 136) << 32) | Read<uint>(status, 140);
        seen = new(KindOf(Read<ushort>(status, 28)), new(device, Read<ulong>(status, 32)));
        return 0;
    }

    internal static int LookOlder(int folder, string path, int flags, out Seen seen)
    {
        seen = default;
        var layout = SystemValues.Status;
        Span<byte> status = stackalloc byte[Room];
        try
        {
            if (CallOlder(layout, folder, path, flags, status) != 0)
            {
                return Marshal.GetLastPInvokeError();
            }
        }
        catch (EntryPointNotFoundException)
        {
            return NotImplemented;
        }

        // The C library's device number, taken apart as statx gives it, so that both calls name an entry alike.
        var device = Read<ulong>(status, 0);
        var major = ((device >> 32) & 0xFFFFF000) | ((device >> 8) & 0xFFF);
        var minor = ((device >> 12) & 0xFFFFFF00) | (device & 0xFF);
        seen = new(KindOf(Read<uint>(status, layout.Kind)), new((major << 32) | minor, Read<ulong>(status, layout.Node)));
        return 0;
    }

    private static int CallOlder(StatusLayout layout, int folder, string path, int flags, Span<byte> status)
    {
        if (!_onlyVersioned)
        {
            try
            {
                return layout.IsWide ? StatusAt(folder, path, status, flags) : StatusAt64(folder, path, status, flags);
            }
            catch (EntryPointNotFoundException)
            {
                _onlyVersioned = true;
            }
        }

        return layout.IsWide
            ? VersionedStatusAt(layout.Version, folder, path, status, flags)
            : VersionedStatusAt64(layout.Version, folder, path, status, flags);
    }

    private static string Verb(int error) => error == NotImplemented ? "lacks" : "refuses";

    // Both answers are in the processor's own byte order.
    private static T Read<T>(ReadOnlySpan<byte> status, int at)
        where T : struct => MemoryMarshal.Read<T>(status[at..]);

    private static EntryKind KindOf(uint mode) => ((int)mode & KindMask) switch
    {
        OrdinaryKind => EntryKind.File,
        FolderKind => EntryKind.Folder,
        LinkKind => EntryKind.Link,
        PipeKind => EntryKind.Pipe,
        SocketKind => EntryKind.Socket,
        CharacterDeviceKind or BlockDeviceKind => EntryKind.Device,
        _ => EntryKind.Other,
    };

    /// <summary>What a look at an entry finds: its kind, and what tells it from any other.</summary>
    internal readonly record struct Seen(EntryKind Kind, FileIdentity Identity);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusAt(int folder, string path, Span<byte> status, int flags);

    [LibraryImport("libc", EntryPoint = "fstatat64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusAt64(int folder, string path, Span<byte> status, int flags);

    [LibraryImport("libc", EntryPoint = "__fxstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int VersionedStatusAt(int version, int folder, string path, Span<byte> status, int flags);

    [LibraryImport("libc", EntryPoint = "__fxstatat64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int VersionedStatusAt64(int version, int folder, string path, Span<byte> status, int flags);
}
