/*
 * Follows an encrypted save from the cipher down to the file on disk, including what may already
 * lie at its path. The constructor writes the key settings and starts the host; stores created
 * afterwards read those settings and work on the file "save" in the host's data folder.
 * Asynchronous saves finish only once the test drives the host, through FinishBackgroundWork or
 * Step. Calls that could block on a pipe or a device run in a task with a deadline, so a hang
 * shows up as a failed test.
 */
using Tests.Engine;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Saving;

namespace Tests.Core;

public sealed class SavingTests : IDisposable
{
    // The ciphertexts here were made with `openssl kdf` and `openssl enc -aes-128-cbc -nopad`.
    private const string SavedRecord = "3A5LNee283se7dicRiwSj/WaOz4ayQoAuse0q2m+gGU=";

    private readonly TestAssets _assets = new();
    private readonly HeadlessHost _host;

    public SavingTests()
    {
        _assets.Write(
            "settings", """{"SaveStore": {"password": "t3st", "SaltKey": "0123456789abcdef", "VIKey": "fedcba9876543210"}}""");
        _host = new HeadlessHost { AssetFolder = _assets.Folder };
        _host.Start(_ => { });
    }

    /// <summary>
    /// Ends in the same name, "save", that the tests hand to the stores; the two must change
    /// together.
    /// </summary>
    private string SavePath => Path.Combine(_host.DataFolder, "save");

    public void Dispose()
    {
        _host.Dispose();
        _assets.Dispose();
    }

    /// <summary>
    /// "sixteen letters!" fills exactly one AES block and its ciphertext is also one block, so no
    /// padding block is added as PKCS7 would do. "Вокзал é" is 15 bytes in UTF-8, so one byte is
    /// padded and Decrypt has to take it off again.
    /// </summary>
    [Theory]
    [InlineData("sixteen letters!", "LBtsD41vc3EpAoKAtzk78w==")]
    [InlineData("Вокзал é", "9KBIPN+0CMxAS/JRjCWhGw==")]
    public void The_cipher_agrees_with_openssl(string text, string ciphertext)
    {
        Assert.Equal(ciphertext, AesEncryption.Encrypt(text));
        Assert.Equal(text, AesEncryption.Decrypt(ciphertext));
    }

    [Fact]
    public void A_record_is_encoded_at_the_call_and_replaces_a_longer_one_whole()
    {
        var store = new LocalSaveLoad<Record>("save");
        // A long record first: if the next save only overwrote the start of the file, the tail of
        // this one would remain and the text comparison would fail.
        store.Save(new Record { Name = new string('x', 500) });
        var record = new Record { Level = 7, Name = "Vesk" };
        var saving = store.SaveAsync(record);
        // Changed while the save is under way. The file must still hold level 7, which shows that
        // the record was encoded inside SaveAsync and not later on the background thread.
        record.Level = 8;
        // Waits for the background write, so the task is complete and the file can be read
        // straight away.
        _host.App.MainThread.FinishBackgroundWork();

        Assert.True(saving.IsCompletedSuccessfully);
        Assert.Equal(SavedRecord, File.ReadAllText(SavePath));
        // The save is the only file left, so no temporary file stays behind.
        Assert.Equal([SavePath], Directory.GetFiles(_host.DataFolder).Select(Path.GetFullPath));
        Assert.Equal(record with { Level = 7 }, store.Load());
    }

    /// <summary>
    /// From the top: no file at all, an empty file, text that is not Base64, six bytes that do not
    /// make a whole cipher block, and a valid ciphertext whose plain text is no record.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAA")]
    [InlineData("LBtsD41vc3EpAoKAtzk78w==")]
    public void A_file_that_cannot_be_decoded_reads_as_the_default_record(string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(SavePath, content);
        }

        Assert.Equal(new Record(), new LocalSaveLoad<Record>("save").Load());
    }

    // A read-only file is tried by the window tests, as root here would pass over its permissions.
    [Theory]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a link to nowhere")]
    [InlineData("a pipe")]
    [InlineData("an empty folder")]
    [InlineData("a folder with a file in it")]
    public void Whatever_an_earlier_run_left_at_the_temporary_name_neither_stops_a_save_nor_is_written_through(string left)
    {
        // The save is first written under this temporary name, so whatever lies there is in its
        // way. The letter sits outside the data folder and would be overwritten if a link were
        // followed.
        var (temporary, elsewhere) = (SavePath + ".tmp", Path.Combine(_assets.Folder, "letter"));
        File.WriteAllText(elsewhere, "the player's own letter");
        switch (left)
        {
            case "a link to a file elsewhere":
                File.CreateSymbolicLink(temporary, elsewhere);
                break;
            case "a link to nowhere":
                // Writing through this link would create the file "nothing", which is checked for
                // at the end.
                File.CreateSymbolicLink(temporary, Path.Combine(_assets.Folder, "nothing"));
                break;
            case "a pipe":
                OddEntry.Put(OddEntry.Pipe, temporary);
                break;
            case "an empty folder":
                Directory.CreateDirectory(temporary);
                break;
            case "a folder with a file in it":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "kept"), "kept");
                break;
        }

        // Aside, so that a write that waits on the pipe fails the test instead of hanging it.
        var files = new FileSaveLoad();
        var saving = Task.Run(() => files.Save(SavedRecord, "save"));
        // Waiting on the handle, unlike Task.Wait, does not throw when the save fails; the error
        // is then reported by the assertion on saving.Exception.
        if (!((IAsyncResult)saving).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)))
        {
            // Its other end lets an open that waits on the pipe go on, so that the run is not held up by the thread.
            _ = Task.Run(() =>
            {
                using var reader = new FileStream(temporary, FileMode.Open, FileAccess.Read);
                reader.CopyTo(Stream.Null);
            });
            Assert.Fail($"The save waited on {left}.");
        }

        Assert.Null(saving.Exception);
        Assert.Equal(SavedRecord, File.ReadAllText(SavePath));
        Assert.Equal("the player's own letter", File.ReadAllText(elsewhere));
        Assert.False(File.Exists(Path.Combine(_assets.Folder, "nothing")));
        // A folder with content is not deleted, so it stays beside the save; the other kinds of
        // entry are gone afterwards.
        string[] entries = left == "a folder with a file in it" ? [SavePath, temporary] : [SavePath];
        Assert.Equal(entries, Directory.GetFileSystemEntries(_host.DataFolder).Order().Select(Path.GetFullPath));
    }

    /// <summary>
    /// Both refusals reach the caller as a DataFolderException inside the task. The old save, level
    /// 7, must still load, and no temporary file may remain.
    /// </summary>
    [Theory]
    [InlineData(DataFolderAccess.CannotWrite, "cannot be written")]
    [InlineData(DataFolderAccess.HeldByAnother, "another copy of the game")]
    public void A_folder_that_is_not_the_run_s_to_write_fails_the_save_and_leaves_the_old_one(DataFolderAccess access, string reason)
    {
        File.WriteAllText(SavePath, SavedRecord);
        _host.DataFolderAccess = access;
        var store = new LocalSaveLoad<Record>("save");
        var saving = store.SaveAsync(new Record());
        // The outcome of an asynchronous save is delivered while the host runs, hence the steps
        // before the task is examined.
        _host.Step(2);

        Assert.Contains(reason, Assert.IsType<DataFolderException>(saving.Exception?.InnerException).Message, StringComparison.Ordinal);
        Assert.Equal(7, store.Load().Level);
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_host.DataFolder).Select(Path.GetFullPath));
    }

    [Fact]
    public void A_folder_at_the_save_s_name_fails_the_save_by_name_and_is_left_alone()
    {
        // The file inside makes any removal of the folder visible, since the folder and its
        // content must both survive the refused save.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath).FullName, "kept"), "kept");
        var error = Assert.Throws<InTheWayException>(() => new LocalSaveLoad<Record>("save").Save(new Record()));
        Assert.Equal(SavePath, Path.GetFullPath(error.Path));
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_host.DataFolder).Select(Path.GetFullPath));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(SavePath, "kept")));
    }

    /// <summary>
    /// These would make a plain read block, run on without end or take in far too much. Loading
    /// must refuse them with an exception, under a limit of 1 &lt;&lt; 20, or 1,048,576 bytes.
    /// </summary>
    [Theory]
    [InlineData(OddEntry.Folder)]
    [InlineData(OddEntry.Pipe)]
    [InlineData(OddEntry.LinkToEndlessDevice)]
    [InlineData(OddEntry.Sparse)]
    public void Only_a_plain_file_is_read_as_a_save_and_no_further_than_the_limit(string kind)
    {
        OddEntry.Put(kind, SavePath);

        // Run aside, so that a read that blocks fails the test instead of hanging it.
        var files = new FileSaveLoad();
        var reading = Task.Run(() => files.Load("save", largest: 1 << 20));
        Assert.True(((IAsyncResult)reading).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)), $"Reading {kind} did not end.");
        Assert.IsType<NotOrdinaryFileException>(reading.Exception?.InnerException);
    }

    /// <summary>
    /// The last VIKey has sixteen characters but seventeen bytes in UTF-8, so a check that counts
    /// characters would let it pass.
    /// </summary>
    [Theory]
    [InlineData("""{"password": "t3st", "VIKey": "fedcba9876543210"}""", "SaltKey")]
    [InlineData("""{"password": "t3st!", "SaltKey": "0123456789abcdef", "VIKey": "fedcba9876543210"}""", "password")]
    [InlineData("""{"password": "t3st", "SaltKey": "0123456789abcdef", "VIKey": "fedcba987654321é"}""", "VIKey")]
    public void A_missing_or_wrongly_sized_setting_is_named_before_any_save_is_touched(string store, string setting)
    {
        // Written after the host has started, so the store has to read the settings when it is
        // constructed. It throws right there, before a save file can be opened.
        _assets.Write("settings", $$"""{"SaveStore": {{store}}}""");
        var error = Assert.Throws<AssetException>(() => new LocalSaveLoad<Record>("save"));
        Assert.Contains("settings.json", error.Message);
        Assert.Contains(setting, error.Message);
    }

    /// <summary>
    /// The generated equality compares these fields by value, which the assertions on loaded
    /// records rely on. A new Record, with level 0 and no name, is what an unreadable file gives.
    /// </summary>
    private sealed record Record
    {
        public int Level;
        public string? Name;
    }
}
