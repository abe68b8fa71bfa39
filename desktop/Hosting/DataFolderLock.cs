using Microsoft.Win32.SafeHandles;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using static Vesk.Engine.FileSystemErrors;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system lets go of the lock however the process ends; and as a
/// clean-up may remove the lock's file, or the whole folder, while the game runs, each save first makes sure it still holds.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = IHost.LockFileName;

    /// <summary>Room for the longest name the game gives a file in the folder, a temporary save's with a unique number.</summary>
    private const int LongestFileName = 64;

    /// <summary>How long a save waits for an earlier one of this run: longer, and that one is stuck.</summary>
    private static readonly TimeSpan EarlierSaveWait = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly string _path;
    private readonly IFileLook _look;
    private readonly KnownSaves _saves;
    private readonly Lock _gate = new();
    private SafeFileHandle? _handle;
    private FileIdentity? _folderIdentity, _lockIdentity;
    private bool _isReadOnly;

    /// <summary>Set for good once another copy is found to have saved here: this run's play is then behind that save.</summary>
    private bool _isSavedByAnother;

    private DataFolderLock(string folder, IFileLook look) =>
        (_folder, _path, _look, _saves) = (folder, Path.Combine(folder, FileName), look, new KnownSaves());

    /// <summary>
    /// Warns of a folder that cannot be written: the game can still be played, and the window says that it is not saved.
    /// Whatever else keeps the lock from being taken stops the start, as two copies on one folder would save over each other.
    /// </summary>
    /// <param name="look">What tells files apart, if not the system itself.</param>
    public static DataFolderLock Take(string folder, ILog log, IFileLook? look = null)
    {
        var folderLock = new DataFolderLock(folder, look ?? SystemFileLook.Instance);
        // A folder whose own name fits may still leave no room for the names of its files, so that no save could be made.
        if (!LeavesRoomForFiles(folder))
        {
            throw NameTooLong(folder);
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (PathTooLongException)
        {
            throw NameTooLong(folder);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            if (FindFileOnPath(folder) is { } file)
            {
                throw new StartupException(
                    $"the data folder {folder} cannot be made, because {file} is a file and not a folder; " +
                    "move that file away, or give --data-dir another folder");
            }

            log.Warning($"The data folder cannot be written, so progress will not be saved: {error.Message}");
            return folderLock;
        }

        try
        {
            if (!folderLock.TryTake())
            {
                throw new StartupException($"it is already running with the data folder {folder}");
            }

            // A lock's file left by an earlier run opens in a folder that takes nothing new.
            if (folderLock._isReadOnly = !CanWrite(folder))
            {
                log.Warning($"The data folder {folder} cannot be written, so progress will not be saved.");
            }

            return folderLock;
        }
        catch (Exception error) when (error is NotOrdinaryFileException || (IsFileSystemError(error) && CanWrite(folder)))
        {
            throw new StartupException(
                $"{folderLock._path} stands in the way of the lock that keeps a second copy of the game off the data folder " +
                $"({error.Message}); remove it, once no copy of the game is running");
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            log.Warning($"The data folder cannot be written, so progress will not be saved: {error.Message}");
            return folderLock;
        }
    }

    /// <summary>
    /// Whether the lock is still held on the folder at its path. Once it is lost, it is taken again when no other copy has
    /// it and every save is still the file this run last knew there; a folder that is gone is not made again, as the player
    /// may have moved it. Waits for a save under way, so it is asked only before saves begin; a save asks through its turn.
    /// </summary>
    public DataFolderAccess Check()
    {
        lock (_gate)
        {
            return CheckHeld();
        }
    }

    /// <summary>
    /// Checks the lock, as <see cref="Check"/> does, for a save to <paramref name="path"/>, and keeps every other save of this
    /// run waiting until the turn is disposed. What the save puts in place is then known as this run's.
    /// </summary>
    /// <exception cref="IOException">An earlier save of this run is still under way.</exception>
    public IDataFolderWrite BeginWrite(string path)
    {
        if (!_gate.TryEnter(EarlierSaveWait))
        {
            throw new IOException($"an earlier save to {_folder} has not finished");
        }

        try
        {
            return new Turn(this, path, CheckHeld());
        }
        catch
        {
            _gate.Exit();
            throw;
        }
    }

    /// <summary>
    /// Knows the save at <paramref name="path"/>, the first time it is read, as the one this run started from. Like
    /// <see cref="Check"/>, it is called at the start, before any save can hold the gate.
    /// </summary>
    public void Loaded(string path)
    {
        lock (_gate)
        {
            _saves.Read(path);
        }
    }

    /// <summary>
    /// Lets go of the lock, unless a save that never returned still holds the gate: the end of the process lets go of it
    /// then, and the end, which has waited for its saves already, is not to wait on a disk that stopped answering.
    /// </summary>
    public void Dispose()
    {
        if (!_gate.TryEnter(TimeSpan.Zero))
        {
            return;
        }

        try
        {
            _handle?.Dispose();
            _handle = null;
        }
        finally
        {
            _gate.Exit();
        }
    }

    private DataFolderAccess CheckHeld()
    {
        if (_isSavedByAnother)
        {
            return DataFolderAccess.SavedByAnother;
        }

        if (_handle is not null && IsStillHeld())
        {
            // Tried again only while it fails, as a folder made writable in play takes saves from then on.
            _isReadOnly = _isReadOnly && !CanWrite(_folder);
            return _isReadOnly ? DataFolderAccess.CannotWrite : DataFolderAccess.Own;
        }

        // Where the system numbers files anew at every look, this is every save: the lock is let go and taken again, and
        // the saves, then told apart by their bytes, still show whether another copy wrote while it was free.
        _handle?.Dispose();
        _handle = null;
        try
        {
            if (!TryTake())
            {
                return DataFolderAccess.HeldByAnother;
            }

            // Only now, with the lock held again, can no other copy save between this look and the write.
            return _saves.AreUnchanged() ? DataFolderAccess.Own : GiveUp();
        }
        catch (NotOrdinaryFileException)
        {
            return DataFolderAccess.LockInTheWay;
        }
        catch (FileNotFoundException)
        {
            return DataFolderAccess.HeldByAnother;
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            // As at the start: in a folder that takes new files, it is what stands at the lock's name that refuses it.
            return CanWrite(_folder) ? DataFolderAccess.LockInTheWay : DataFolderAccess.CannotWrite;
        }
    }

    /// <summary>Lets go of the lock too, so that the game started again can go on from the other copy's save.</summary>
    private DataFolderAccess GiveUp()
    {
        _isSavedByAnother = true;
        _handle?.Dispose();
        _handle = null;
        return DataFolderAccess.SavedByAnother;
    }

    /// <summary>The nearest existing thing on the way to <paramref name="folder"/>, if it is not a folder.</summary>
    private static string? FindFileOnPath(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (OrdinaryFile.Look(path, followsLink: true) is EntryKind.Folder)
            {
                return null;
            }

            // A link that leads nowhere counts, as nothing can be made in its place.
            if (OrdinaryFile.Look(path) is not null)
            {
                return path;
            }
        }

        return null;
    }

    private static StartupException NameTooLong(string folder) => new(
        $"the data folder {folder} cannot be used, because its name is too long for the system to name the game's files " +
        "in it; give --data-dir a shorter path");

    /// <summary>Asks the system, without making anything, whether a file of the longest name can be named in the folder.</summary>
    private static bool LeavesRoomForFiles(string folder)
    {
        try
        {
            File.OpenHandle(Path.Combine(folder, $"{FileName}.{Guid.NewGuid():N}".PadRight(LongestFileName, '_'))).Dispose();
        }
        catch (PathTooLongException)
        {
            return false;
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            // Not there, as expected, or kept from it for a reason that the start tells of below.
        }

        return true;
    }

    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, $"{FileName}.{Environment.ProcessId}.probe");
        try
        {
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            return false;
        }
    }

    private bool TryTake()
    {
        // The folder is read first: one replaced in between then differs from it, and the lock is tried again.
        var folder = _look.IdentityOf(_folder, followsLink: true);
        _handle = OrdinaryFile.TakeLock(_path);
        (_folderIdentity, _lockIdentity) = (folder, _handle is null ? null : _look.IdentityOf(_handle));
        return _handle is not null;
    }

    private bool IsStillHeld() =>
        _look.IdentityOf(_folder, followsLink: true) == _folderIdentity
        && _look.IdentityOf(_path, followsLink: false) == _lockIdentity;

    /// <summary>Holds the gate from the check until the save is through.</summary>
    private sealed class Turn(DataFolderLock owner, string path, DataFolderAccess access) : IDataFolderWrite
    {
        private bool _isDisposed;

        public DataFolderAccess Access => access;

        public void Replaced()
        {
            if (access == DataFolderAccess.Own)
            {
                owner._saves.Written(path);
            }
        }

        public void Dispose()
        {
            if (!_isDisposed)
            {
                _isDisposed = true;
                owner._gate.Exit();
            }
        }
    }
}
