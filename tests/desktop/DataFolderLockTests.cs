using System.Threading;
using Microsoft.Win32.SafeHandles;
using Vesk.Desktop.Hosting;
using Vesk.Engine;
using Vesk.Engine.Hosting;

namespace Tests.Desktop;

/// <summary>
/// Two copies of the game on one folder, each with a lock of its own, as two processes would hold them. Run alone: a
/// process that another test starts holds a copy of every descriptor until it runs its program, and so, for that moment,
/// a lock that a copy here has just let go of.
/// </summary>
[Collection(nameof(DataFolderLockTests))]
[CollectionDefinition(nameof(DataFolderLockTests), DisableParallelization = true)]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly HeadlessHost _log = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vesk-lock-");

    private string Main => Path.Combine(_folder.FullName, "main.save");

    private string Backup => Path.Combine(_folder.FullName, "backup.save");

    private string LockFile => Path.Combine(_folder.FullName, DataFolderLock.FileName);

    public void Dispose()
    {
        _log.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("nobody saves", DataFolderAccess.Own, "A2")]
    [InlineData("the other saves the main file", DataFolderAccess.SavedByAnother, "B1")]
    [InlineData("the other saves the backup only", DataFolderAccess.SavedByAnother, "A1")]
    [InlineData("the main file is removed", DataFolderAccess.Own, "A2")]
    [InlineData("the other saves the main file where there was none", DataFolderAccess.SavedByAnother, "B1")]
    public void A_copy_takes_its_lock_back_only_while_its_saves_are_the_files_it_left(
        string meanwhile, DataFolderAccess expected, string mainAfterwards)
    {
        var hadMain = meanwhile != "the other saves the main file where there was none";
        if (hadMain)
        {
            File.WriteAllText(Main, "start");
        }

        File.WriteAllText(Backup, "start");
        using var first = StartCopy();
        if (hadMain)
        {
            Assert.Equal(DataFolderAccess.Own, Save(first, Main, "A1"));
        }

        File.Delete(LockFile);
        using (var second = StartCopy())
        {
            switch (meanwhile)
            {
                case "the other saves the main file" or "the other saves the main file where there was none":
                    Save(second, Main, "B1");
                    break;
                case "the other saves the backup only":
                    Save(second, Backup, "B1");
                    break;
                case "the main file is removed":
                    File.Delete(Main);
                    break;
            }
        }

        Assert.Equal(expected, Save(first, Main, "A2"));
        Assert.Equal(mainAfterwards, File.ReadAllText(Main));
        if (expected == DataFolderAccess.SavedByAnother)
        {
            // For good, and the lock is let go, so that a copy started again goes on from the other's save.
            using var third = StartCopy();
            Assert.Equal(DataFolderAccess.SavedByAnother, Save(first, Backup, "A3"));
            Assert.NotEqual("A3", File.ReadAllText(Backup));
        }
    }

    [Fact]
    public void A_copy_waits_while_another_holds_the_lock_and_is_refused_once_that_one_has_saved_and_gone()
    {
        File.WriteAllText(Main, "start");
        using var first = StartCopy();
        File.Delete(LockFile);
        var second = StartCopy();
        Assert.Equal(DataFolderAccess.HeldByAnother, Save(first, Main, "A1"));
        Save(second, Main, "B1");
        second.Dispose();
        Assert.Equal(DataFolderAccess.SavedByAnother, Save(first, Main, "A2"));
        Assert.Equal("B1", File.ReadAllText(Main));
    }

    [Fact]
    public void A_save_of_the_same_copy_waits_until_the_one_under_way_has_put_its_file_in_place()
    {
        using var copy = StartCopy();
        DataFolderAccess? second = null;
        var saving = new Thread(() => second = Save(copy, Main, "second"));
        using (var turn = copy.BeginWrite(Main))
        {
            saving.Start();
            Assert.False(saving.Join(TimeSpan.FromMilliseconds(300)), "The second save did not wait for the first.");
            File.WriteAllText(Main, "first");
            turn.Replaced();
        }

        Assert.True(saving.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal(DataFolderAccess.Own, second);
        Assert.Equal("second", File.ReadAllText(Main));
    }

    /// <summary>Some file systems number a file anew at every look; that must not stop the saves.</summary>
    [Fact]
    public void Where_files_have_no_steady_numbers_a_copy_goes_on_saving_yet_not_over_another_s_save()
    {
        File.WriteAllText(Main, "start");
        var look = new ShiftingLook();
        using var first = StartCopy(look);
        for (var save = 1; save <= 3; save++)
        {
            Assert.Equal(DataFolderAccess.Own, Save(first, Main, $"A{save}"));
        }

        Assert.True(look.Looks > 3, "The shifting numbers were never asked for.");
        File.Delete(LockFile);
        Assert.Equal(DataFolderAccess.Own, Save(first, Main, "A4"));
        File.Delete(LockFile);
        using (var second = StartCopy(look))
        {
            Save(second, Main, "B1");
        }

        Assert.Equal(DataFolderAccess.SavedByAnother, Save(first, Main, "A5"));
        Assert.Equal("B1", File.ReadAllText(Main));
    }

    private DataFolderLock StartCopy(IFileLook? look = null)
    {
        var copy = DataFolderLock.Take(_folder.FullName, _log, look);
        copy.Loaded(Main);
        copy.Loaded(Backup);
        return copy;
    }

    /// <summary>Saves as the game does: written beside, renamed in place, all in one turn.</summary>
    private static DataFolderAccess Save(DataFolderLock copy, string path, string text)
    {
        using var turn = copy.BeginWrite(path);
        if (turn.Access == DataFolderAccess.Own)
        {
            File.WriteAllText(path + ".tmp", text);
            File.Move(path + ".tmp", path, overwrite: true);
            turn.Replaced();
        }

        return turn.Access;
    }

    /// <summary>Gives every look by name another node number, as a file system without steady numbers does.</summary>
    private sealed class ShiftingLook : IFileLook
    {
        public int Looks { get; private set; }

        public FileIdentity? IdentityOf(string path, bool followsLink) =>
            OrdinaryFile.IdentityOf(path, followsLink) is { } real ? real with { Node = real.Node + (ulong)++Looks } : null;

        public FileIdentity? IdentityOf(SafeFileHandle handle) => OrdinaryFile.IdentityOf(handle);
    }
}
