using System.Globalization;
using Game.Core.Saving;

namespace Tests.Desktop;

public sealed class DiskFaultTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    /// <summary>
    /// The quit's save syncs the main file, then the folder, then the backup, then the folder again. A failed sync of a
    /// file leaves the file that was there; a folder that refuses to be synced keeps its names its own way, and one whose
    /// sync fails still holds the save, which is told of but counts; a call that is interrupted every time is given up
    /// rather than tried for ever.
    /// </summary>
    [Theory]
    [InlineData("fsync:error=EIO", 1, false, false)]
    [InlineData("fsync:error=ENOSPC:when=1", 1, false, false)]
    [InlineData("fsync:error=EDQUOT:when=3", 0, true, false)]
    [InlineData("fsync:error=EINVAL:when=2", 0, true, true)]
    [InlineData("fsync:error=EIO:when=2", 0, true, true)]
    [InlineData("fsync:error=EINTR", 1, false, false)]
    [InlineData("pwrite64:error=EINTR", 1, false, false)]
    public void A_save_counts_only_once_the_disk_has_synced_it(string fault, int exit, bool mainWritten, bool backupWritten)
    {
        _desktop.StageGame();
        var before = _desktop.ReadFiles().ToDictionary();
        var tracer = _desktop.StartGameRedirected("", $"strace -f -qq -o /dev/null -e inject={fault}");
        Assert.Equal("ready", tracer.StandardOutput.ReadLine());
        var game = File.ReadAllText($"/proc/{tracer.Id}/task/{tracer.Id}/children").Split(' ')[0];

        _desktop.Run("kill", $"-TERM {int.Parse(game, CultureInfo.InvariantCulture)}");

        Assert.True(tracer.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        var said = tracer.StandardError.ReadToEnd();
        Assert.Equal(exit, tracer.ExitCode);
        var after = _desktop.ReadFiles().ToDictionary();
        Assert.Equal([LocalSaveLoad.FileName, LocalSaveLoad.BackupFileName], after.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(mainWritten, before[LocalSaveLoad.FileName] != after[LocalSaveLoad.FileName]);
        Assert.Equal(backupWritten, before[LocalSaveLoad.BackupFileName] != after[LocalSaveLoad.BackupFileName]);
        var failed = mainWritten ? (backupWritten ? null : LocalSaveLoad.BackupFileName) : LocalSaveLoad.FileName;
        if (failed is not null)
        {
            Assert.Contains($"{failed} cannot be written", said, StringComparison.Ordinal);
        }

        var warnsOfPowerCut = said.Contains("may not outlast a power cut", StringComparison.Ordinal);
        Assert.Equal(fault == "fsync:error=EIO:when=2", warnsOfPowerCut);
    }
}
