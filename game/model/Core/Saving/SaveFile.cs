using Game.Core.Data;
using Vesk.Engine;
using Vesk.Saving;
using static Vesk.Engine.FileSystemErrors;

namespace Game.Core.Saving;

/// <summary>One of the two save files. Every error of the file system comes out as a <see cref="SaveFileException"/>.</summary>
internal sealed class SaveFile(string fileName)
{
    private const string DamagedSuffix = ".damaged";
    private const string NotRead = "cannot be read";
    private const string NotWritten = "cannot be written";

    /// <summary>A full game's save is some tens of kilobytes: a file beyond this is damaged, and is not read.</summary>
    private const int LargestSave = 4 * 1024 * 1024;

    private readonly FileSaveLoad _files = new();
    private readonly LocalSaveLoad<GameInfoStateData> _store = new(fileName);

    private string Path => _files.GetPath(fileName);

    /// <summary>The file's text, or nothing when there is no file. Any thread may call this.</summary>
    public string? ReadText()
    {
        string? text = null;
        Try(NotRead, () =>
        {
            try
            {
                text = _files.Load(fileName, LargestSave);
            }
            catch (NotOrdinaryFileException)
            {
                // An empty text cannot be decoded, so it takes the way of every other damaged file.
                text = "";
            }
        });
        return text;
    }

    /// <summary>Decodes the text. A file that cannot be used is moved aside, as a save will soon take its place.</summary>
    public GameInfoStateData DecodeOrKeep(string? text)
    {
        var data = SaveLoadDataConvertor.Decode(text, isEncrypted: true);
        if (data is null && text is not null)
        {
            Try("is damaged, and no copy of it can be kept", KeepDamaged);
        }

        return data ?? default;
    }

    public void Save(GameInfoStateData data) => Try(NotWritten, () => _store.Save(data));

    public async Task SaveAsync(GameInfoStateData data)
    {
        try
        {
            await _store.SaveAsync(data);
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            throw new SaveFileException(Path, NotWritten, error);
        }
    }

    /// <summary>
    /// Reads no further than the largest save: a damaged file may be of any size, and two beyond it are taken to differ,
    /// so that the newer one is moved aside under a name of its own.
    /// </summary>
    private static bool IsSameFile(string one, string other)
    {
        if (OrdinaryFile.Look(one) is not EntryKind.File || OrdinaryFile.Look(other) is not EntryKind.File)
        {
            return false;
        }

        try
        {
            return OrdinaryFile.Read(one, LargestSave) is { } first && OrdinaryFile.Read(other, LargestSave) is { } second
                && first.AsSpan().SequenceEqual(second);
        }
        catch (NotOrdinaryFileException)
        {
            return false;
        }
    }

    private static bool Exists(string path) => OrdinaryFile.Look(path) is not null;

    /// <summary>Moved, not copied: a damaged file may be as large as the disk, or no file at all but a link, a pipe or a folder.</summary>
    private void KeepDamaged()
    {
        var copy = Path + DamagedSuffix;
        for (var number = 2; Exists(copy) && !IsSameFile(Path, copy); number++)
        {
            copy = $"{Path}{DamagedSuffix}.{number}";
        }

        if (Exists(copy))
        {
            File.Delete(Path);
        }
        else if (OrdinaryFile.Look(Path) is EntryKind.Folder)
        {
            Directory.Move(Path, copy);
        }
        else
        {
            File.Move(Path, copy);
        }

        Application.Current.Log.Warning($"The saved game {Path} is damaged. It is kept as {copy}.");
    }

    private void Try(string problem, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            throw new SaveFileException(Path, problem, error);
        }
    }
}
