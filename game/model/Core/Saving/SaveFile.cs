using Game.Core.Data;
using Vesk.Engine;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>One of the two save files. Every error of the file system comes out as a <see cref="SaveFileException"/>.</summary>
internal sealed class SaveFile(string fileName)
{
    private const string DamagedSuffix = ".damaged";
    private const string NotRead = "cannot be read";
    private const string NotWritten = "cannot be written";

    private readonly FileSaveLoad _files = new();
    private readonly LocalSaveLoad<GameInfoStateData> _store = new(fileName);

    private string Path => _files.GetPath(fileName);

    /// <summary>The file's text, or nothing when there is no file. Any thread may call this.</summary>
    public string? ReadText()
    {
        string? text = null;
        Try(NotRead, () => text = _files.Load(fileName));
        return text;
    }

    /// <summary>Decodes the text. A file that cannot be used is copied aside, as a save will soon replace it.</summary>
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

    private static bool IsFileSystemError(Exception error) => error is IOException or UnauthorizedAccessException;

    private void KeepDamaged()
    {
        var damaged = File.ReadAllBytes(Path);
        var copy = Path + DamagedSuffix;
        for (var number = 2; File.Exists(copy) && !File.ReadAllBytes(copy).SequenceEqual(damaged); number++)
        {
            copy = $"{Path}{DamagedSuffix}.{number}";
        }

        if (!File.Exists(copy))
        {
            File.Copy(Path, copy);
        }

        Application.Current.Log.Warning($"The saved game {Path} is damaged. A copy is kept as {copy}.");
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
