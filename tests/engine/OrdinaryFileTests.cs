using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Vesk.Engine;

namespace Tests.Engine;

public sealed partial class OrdinaryFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vesk-files-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Opening a pipe wakes a process that waits to write into it, and opening a device may set it going.</summary>
    [Theory]
    [InlineData(OddEntry.Pipe, "read as text")]
    [InlineData(OddEntry.Pipe, "read whole")]
    [InlineData(OddEntry.Pipe, "locked")]
    [InlineData(OddEntry.Device, "read as text")]
    [InlineData(OddEntry.Device, "read whole")]
    [InlineData(OddEntry.Device, "locked")]
    [InlineData(OddEntry.LinkToDevice, "read as text")]
    [InlineData(OddEntry.LinkToDevice, "read whole")]
    public void What_is_no_plain_file_is_refused_without_being_opened(string what, string use)
    {
        var path = Path.Combine(_folder.FullName, "saved");
        OddEntry.Put(what, path);

        using var watch = new OpenWatch(_folder.FullName);
        var kind = what == OddEntry.Pipe ? "a pipe" : "a device";
        switch (use)
        {
            case "read as text":
                var error = Assert.Throws<NotOrdinaryFileException>(() => OrdinaryFile.ReadText(path, 1024));
                Assert.Equal($"{path} is {kind}, not a plain file", error.Message);
                break;
            case "read whole":
                Assert.Empty(OrdinaryFile.Read(path, 1024, out var refusal));
                Assert.Equal($"is {kind}, not an ordinary file", refusal);
                break;
            default:
                Assert.Throws<NotOrdinaryFileException>(() => OrdinaryFile.TakeLock(path));
                break;
        }

        Assert.Empty(watch.Opened());
    }

    [Fact]
    public void A_plain_file_and_a_link_to_one_are_read_and_a_new_lock_is_made()
    {
        var (real, linked) = (Path.Combine(_folder.FullName, "real"), Path.Combine(_folder.FullName, "linked"));
        File.WriteAllText(real, "kept");
        File.CreateSymbolicLink(linked, real);

        Assert.Equal("kept", OrdinaryFile.ReadText(linked, 1024));
        Assert.Equal("kept"u8.ToArray(), OrdinaryFile.Read(real, 1024, out var refusal));
        Assert.Null(refusal);
        Assert.Null(OrdinaryFile.ReadText(Path.Combine(_folder.FullName, "missing"), 1024));
        using var held = OrdinaryFile.TakeLock(Path.Combine(_folder.FullName, "lock"));
        Assert.NotNull(held);
    }

    /// <summary>Tells the names in a folder that were opened since it was made.</summary>
    private sealed partial class OpenWatch : IDisposable
    {
        private const int NonBlocking = 0x800, OpenEvent = 0x20, NoneLeft = 11;

        private readonly int _descriptor = Init(NonBlocking);

        public OpenWatch(string folder)
        {
            Assert.True(_descriptor >= 0 && Watch(_descriptor, folder, OpenEvent) >= 0, "The folder cannot be watched.");
        }

        public List<string> Opened()
        {
            var (names, buffer) = (new List<string>(), new byte[4096]);
            for (nint count; (count = Read(_descriptor, buffer, buffer.Length)) > 0;)
            {
                for (var at = 0; at < count; at += 16 + BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(at + 12)))
                {
                    var name = buffer.AsSpan(at + 16, BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(at + 12)));
                    names.Add(Encoding.UTF8.GetString(name).TrimEnd('\0'));
                }
            }

            Assert.Equal(NoneLeft, Marshal.GetLastPInvokeError());
            return names;
        }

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
