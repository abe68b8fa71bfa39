using System.Text;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using static Vesk.Engine.FileSystemErrors;

namespace Vesk.Saving;

/// <summary>Reads and writes whole texts in the player's data folder. Errors of the file system reach the caller.</summary>
public sealed class FileSaveLoad
{
    private readonly IHost _host = Application.Current.Host;
    private readonly SaveGate _gate = Application.Current.Shared<SaveGate>();
    private readonly string _pathApplication = Application.Current.Host.DataFolder;

    public string GetPath(string fileName) => $"{_pathApplication}/{fileName}";

    /// <summary>The file's text, or nothing when there is no such file.</summary>
    /// <exception cref="NotOrdinaryFileException">It is no plain file, or longer than <paramref name="largest"/> bytes.</exception>
    public string? Load(string fileName, long largest = int.MaxValue)
    {
        var text = OrdinaryFile.Read(GetPath(fileName), largest) is { } bytes ? Text(bytes) : null;
        _host.Loaded(GetPath(fileName));
        return text;
    }

    public Task<string?> LoadAsync(string fileName) => Application.Current.MainThread.InBackground(() => Load(fileName));

    /// <summary>
    /// Replaces the file in one step, so that a crash leaves either the old text or the new one. The text is written to a
    /// file made new, never through whatever a link at its name leads to, and takes the old one's place only once the
    /// disk has said that it holds every byte.
    /// </summary>
    /// <exception cref="DataFolderException">Another copy of the game holds the folder, or it cannot be written.</exception>
    public void Save(string data, string fileName)
    {
        var path = GetPath(fileName);

        // Held until the new file is in place, so that no other copy and no other save of this run comes in between.
        using var turn = _host.BeginWrite(path);
        if (turn.Access is not DataFolderAccess.Own and var access)
        {
            throw new DataFolderException(access, _pathApplication);
        }

        var temporaryPath = ClearTemporary(path);
        try
        {
            DurableFile.WriteNew(temporaryPath, Encoding.UTF8.GetBytes(data));
            _gate.PutInPlace(temporaryPath, path);
            turn.Replaced();
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            TryDelete(temporaryPath);
            if (OrdinaryFile.Look(path) is EntryKind.Folder)
            {
                throw new InTheWayException(path, error);
            }

            throw;
        }

        // Until the folder is synced, a power cut may bring back the old name's file. The save is in place all the same,
        // so a folder that cannot be opened or synced is told of and not taken for a failed save.
        try
        {
            DurableFile.SyncFolder(_pathApplication);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            _host.Log.Warning($"The saved game {path} is written, but may not outlast a power cut: {error.Message}");
        }
    }

    public Task SaveAsync(string data, string fileName) =>
        Application.Current.MainThread.InBackground(() => Save(data, fileName));

    /// <summary>
    /// Takes away what an earlier run left at the temporary file's name: a file (also a read-only one), a link or an empty
    /// folder. A folder with something in it is left, and another name taken.
    /// </summary>
    private static string ClearTemporary(string path)
    {
        var temporaryPath = path + ".tmp";
        try
        {
            if (OrdinaryFile.Look(temporaryPath) is EntryKind.Folder)
            {
                Directory.Delete(temporaryPath);
            }
            else
            {
                File.Delete(temporaryPath);
            }

            return temporaryPath;
        }
        catch (IOException) when (OrdinaryFile.Look(temporaryPath) is EntryKind.Folder)
        {
            return $"{path}.{Guid.NewGuid():N}.tmp";
        }
    }

    private static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            // Whatever stopped the save may stop this too; the next save clears the name.
        }
    }
}
