/*
 * Checks that the file reader refuses pipes and devices without opening them, and that two status
 * calls describe an entry alike. Each test works in its own temporary folder, which Dispose
 * removes with all that was put there. The refusal test sets up the odd entry, starts an inotify
 * watch on the folder, makes the call and then asks the watch for the names opened since. The
 * status test looks at each entry through both calls and compares kind and identity.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Vesk.Engine;

namespace Tests.Engine;

public sealed partial class OrdinaryFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no case sees another's
    /// entries.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vesk-files-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Opening a pipe wakes a process that waits to write into it, and opening a device may set it going.</summary>
    [Theory]
    [InlineData(OddEntry.Pipe, "read")]
    [InlineData(OddEntry.Pipe, "locked")]
    [InlineData(OddEntry.Device, "read")]
    [InlineData(OddEntry.Device, "locked")]
    [InlineData(OddEntry.LinkToDevice, "read")]
    public void What_is_no_plain_file_is_refused_without_being_opened(string what, string use)
    {
        var path = Path.Combine(_folder.FullName, "saved");
        OddEntry.Put(what, path);

        // The watch starts after the entry is in place, so whatever making the entry opened is not
        // counted against the call under test.
        using var watch = new OpenWatch(_folder.FullName);
        // A link to a device is refused under the name of what it leads to, so it shares the
        // device's wording.
        var kind = what == OddEntry.Pipe ? "a pipe" : "a device";
        if (use == "read")
        {
            var error = Assert.Throws<NotOrdinaryFileException>(() => OrdinaryFile.Read(path, 1024));
            Assert.Equal(($"{path} is {kind}, not an ordinary file", $"is {kind}, not an ordinary file"), (error.Message, error.Refusal));
        }
        else
        {
            Assert.Throws<NotOrdinaryFileException>(() => OrdinaryFile.TakeLock(path));
        }

        Assert.Empty(watch.Opened());
    }

    [Fact]
    public void A_plain_file_and_a_link_to_one_are_read_and_a_new_lock_is_made()
    {
        var (real, linked) = (Path.Combine(_folder.FullName, "real"), Path.Combine(_folder.FullName, "linked"));
        File.WriteAllText(real, "kept");
        File.CreateSymbolicLink(linked, real);

        Assert.Equal("kept"u8.ToArray(), OrdinaryFile.Read(linked, 1024));
        // The limit is inclusive: the four bytes of "kept" are read under a limit of 4.
        Assert.Equal("kept"u8.ToArray(), OrdinaryFile.Read(real, 4));
        // A missing file gives null and no exception, unlike an entry of the wrong kind.
        Assert.Null(OrdinaryFile.Read(Path.Combine(_folder.FullName, "missing"), 1024));
        using var held = OrdinaryFile.TakeLock(Path.Combine(_folder.FullName, "lock"));
        Assert.NotNull(held);
    }

    /// <summary>
    /// Where statx is refused or missing the older call answers, laid out per processor: a wrong layout would give
    /// another kind, or an identity that never matches one read by the other call.
    /// </summary>
    [Fact]
    public void The_older_status_call_sees_each_kind_and_identity_as_statx_does()
    {
        var (file, folder, link, pipe) = ("file", "folder", "link", "pipe");
        File.WriteAllText(Path.Combine(_folder.FullName, file), "kept");
        _folder.CreateSubdirectory(folder);
        File.CreateSymbolicLink(Path.Combine(_folder.FullName, link), Path.Combine(_folder.FullName, file));
        OddEntry.Put(OddEntry.Pipe, Path.Combine(_folder.FullName, pipe));

        // Each name is looked at twice, first following links and then not, so name n fills places
        // 2n and 2n + 1: the link is at 4 and 5. Path.Combine returns a rooted second part alone,
        // which keeps "/dev/null" out of the folder.
        var seen = new[] { file, folder, link, pipe, "/dev/null" }
            .SelectMany(name => new[] { (name, 0), (name, SystemValues.DoNotFollowLink) })
            .Select(look => Both(look.Item1, look.Item2))
            .ToList();

        Assert.Equal(
            [EntryKind.File, EntryKind.File, EntryKind.Folder, EntryKind.Folder, EntryKind.File, EntryKind.Link, EntryKind.Pipe,
                EntryKind.Pipe, EntryKind.Device, EntryKind.Device],
            seen.Select(look => look.Newer.Kind));
        // Followed, the link at 4 has the identity of the file at 0, even across the two calls;
        // looked at itself, at 5, it has its own.
        Assert.Equal(seen[0].Newer.Identity, seen[4].Older.Identity);
        Assert.NotEqual(seen[0].Older.Identity, seen[5].Older.Identity);

        using var handle = File.OpenHandle(Path.Combine(_folder.FullName, file));
        // With an empty path and the EmptyPath flag the call describes the open descriptor itself.
        // The handle has to stay open until the call returns.
        Assert.Equal(0, EntryStatus.LookOlder((int)handle.DangerousGetHandle(), "", SystemValues.EmptyPath, out var opened));
        Assert.Equal(seen[0].Newer, opened);
        // A failure comes back as the error number itself, so the test needs no second call to
        // learn the reason.
        Assert.Equal(SystemValues.NoSuchFile, EntryStatus.LookOlder(SystemValues.HereFolder, Path.Combine(_folder.FullName, "none"), 0, out _));
    }

    /// <summary>
    /// Looks at one path through both calls and fails if either reports an error or the two results
    /// differ in any part. Flags of 0 follow links.
    /// </summary>
    private (EntryStatus.Seen Newer, EntryStatus.Seen Older) Both(string name, int flags)
    {
        var path = Path.Combine(_folder.FullName, name);
        Assert.Equal(0, EntryStatus.LookNew(SystemValues.HereFolder, path, flags, out var newer));
        Assert.Equal(0, EntryStatus.LookOlder(SystemValues.HereFolder, path, flags, out var older));
        Assert.True(newer == older, $"{path} ({flags}): statx saw {newer}, the older call {older}");
        return (newer, older);
    }

    /// <summary>Tells the names in a folder that were opened since it was made.</summary>
    private sealed partial class OpenWatch : IDisposable
    {
        private const int OpenEvent = 0x20;

        /// <summary>
        /// Non-blocking, because Opened reads until nothing is left; a blocking descriptor would
        /// hang the test there, above all when nothing was opened.
        /// </summary>
        private readonly int _descriptor = Init(SystemValues.NonBlocking);

        public OpenWatch(string folder)
        {
            // The field initializer has run by now. If it failed, the descriptor is negative and
            // the watch is not attempted.
            Assert.True(_descriptor >= 0 && Watch(_descriptor, folder, OpenEvent) >= 0, "The folder cannot be watched.");
        }

        /// <summary>
        /// Drains the events queued so far and returns one name for each, so a file opened twice is
        /// listed twice and a second call reports only what came later.
        /// </summary>
        public List<string> Opened()
        {
            var (names, buffer) = (new List<string>(), new byte[4096]);
            for (nint count; (count = Read(_descriptor, buffer, buffer.Length)) > 0;)
            {
                // A record is a 16-byte header followed by a name, and the header's last four
                // bytes, at 12, hold the name's length. With a length of 16 the next record starts
                // 32 bytes on.
                for (var at = 0; at < count; at += 16 + BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(at + 12)))
                {
                    var name = buffer.AsSpan(at + 16, BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(at + 12)));
                    // The length includes the zero bytes that pad the name, so they are cut off.
                    names.Add(Encoding.UTF8.GetString(name).TrimEnd('\0'));
                }
            }

            // The loop also ends on a real read error, which would look like an empty list. Only
            // the error for an empty queue is accepted, and it must be fetched before another
            // native call replaces it.
            Assert.Equal(SystemValues.Busy, Marshal.GetLastPInvokeError());
            return names;
        }

        /// <summary>
        /// Closing the descriptor also drops the watch that belongs to it.
        /// </summary>
        public void Dispose() => _ = Close(_descriptor);

        [LibraryImport("libc", EntryPoint = "inotify_init1", SetLastError = true)]
        private static partial int Init(int flags);

        [LibraryImport("libc", EntryPoint = "inotify_add_watch", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int Watch(int descriptor, string path, uint mask);

        [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
        private static partial nint Read(int descriptor, byte[] buffer, nint count);

        [LibraryImport("libc", EntryPoint = "close")]
        private static partial int Close(int descriptor);
    }
}
