using System.Runtime.InteropServices;
using Vesk.Engine;

namespace Vesk.Saving;

/// <summary>
/// Writes a file and learns from the system whether its bytes reached the disk. The runtime's own flush lets a failed
/// sync pass as a good one; these calls report every failure, and give up on a call that signals keep interrupting.
/// </summary>
internal static partial class DurableFile
{
    /// <summary>How often a call that a signal interrupts is tried again before the save is given up.</summary>
    private const int InterruptedTries = 16;

    /// <summary>Read and write for all, less what the player's umask takes away, as the runtime makes a file.</summary>
    private const int Permissions = 0b110_110_110;

    /// <summary>Writes <paramref name="bytes"/> to a file made new at <paramref name="path"/> and syncs and closes it.</summary>
    /// <exception cref="IOException">Any call failed; the file may be left, cut short or unsynced.</exception>
    public static void WriteNew(string path, byte[] bytes)
    {
        // Exclusive creation refuses whatever stands at the name, a link included, so nothing is written through one.
        var flags = SystemValues.WriteOnly | SystemValues.Create | SystemValues.Exclusive | SystemValues.CloseOnExec
            | SystemValues.NoFollow;
        var file = Call(path, "open", () => OpenFile(path, flags, Permissions));
        try
        {
            for (var written = 0; written < bytes.Length;)
            {
                var offset = written;
                var count = Call(path, "write", () => (int)Write(file, bytes.AsSpan(offset), (nuint)(bytes.Length - offset), offset));

                // A write that takes nothing would take nothing again: a short one only goes on from where it ended.
                written += count > 0 ? count : throw Error(path, "write", SystemValues.NoSpace);
            }

            Call(path, "sync", () => Sync(file));
        }
        catch
        {
            _ = Close(file);
            throw;
        }

        // Not tried again: on Linux the descriptor is gone even when closing is interrupted.
        if (Close(file) < 0)
        {
            throw Error(path, "close", Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>
    /// Syncs the folder, so that a name just given in it survives a power cut. A file system that does not sync folders is
    /// no failure.
    /// </summary>
    /// <exception cref="IOException">The folder could not be opened or synced.</exception>
    public static void SyncFolder(string folder)
    {
        var handle = Call(folder, "open", () => OpenFile(folder, SystemValues.ReadOnly | SystemValues.Folder | SystemValues.CloseOnExec, 0));
        try
        {
            Call(folder, "sync", () => Sync(handle));
        }
        catch (IOException error) when (error.HResult is SystemValues.Invalid or SystemValues.NotSupported or SystemValues.ReadOnlyFileSystem)
        {
            // Then the file system keeps its names its own way.
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>The call's result, tried again a few times while a signal interrupts it.</summary>
    private static int Call(string path, string call, Func<int> work)
    {
        for (var tries = 1; ; tries++)
        {
            var result = work();
            var error = result < 0 ? Marshal.GetLastPInvokeError() : 0;
            if (result >= 0 || error != SystemValues.Interrupted || tries >= InterruptedTries)
            {
                return result >= 0 ? result : throw Error(path, call, error);
            }
        }
    }

    // The number is kept as the error's HResult, as the runtime does, so that a full disk is told as one.
    private static IOException Error(string path, string call, int error) =>
        new($"{path}: {call}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "pwrite", SetLastError = true)]
    private static partial long Write(int file, ReadOnlySpan<byte> bytes, nuint count, long offset);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int file);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int file);
}
