using Game.Core.Data;
using Vesk.Engine;

namespace Game.Core.Saving;

/// <summary>The game on this device: a main file that every save writes, and a backup written on pause and quit.</summary>
public sealed class LocalSaveLoad
{
    public const string FileName = "saved.data.vesk";
    public const string BackupFileName = "saved.data_backup.vesk";

    private readonly SaveFile _main = new(FileName);
    private readonly SaveFile _backup = new(BackupFileName);

    public GameInfoStateData Load() => Choose(ReadTexts());

    public async Task<GameInfoStateData> LoadAsync() => Choose(await Application.Current.MainThread.InBackground(ReadTexts));

    public void Save(GameInfoStateData data)
    {
        // The main file first: trouble with the backup must not cost the save itself.
        _main.Save(data);
        var backup = SaveLoadDataConvertor.Decode(_backup.ReadText(), isEncrypted: true).GetValueOrDefault().SystemInfo;
        if (backup.IsNew || (!data.SystemInfo.IsNew && data.SystemInfo.DateSaved >= backup.DateSaved))
        {
            _backup.Save(data);
        }
    }

    public Task SaveAsync(GameInfoStateData data) => _main.SaveAsync(data);

    internal static bool IsSameGame(SystemInfoStateData one, SystemInfoStateData other) =>
        one.Guid is not null && one.Guid == other.Guid;

    private static bool IsBackupBetter(SystemInfoStateData main, SystemInfoStateData backup) =>
        backup.TotalPlayTime > 0 && (main.TotalPlayTime <= 0 || (IsSameGame(main, backup) && main.DateSaved < backup.DateSaved));

    // Both are read before either is decoded, so that nothing is written when one cannot be read.
    private (string? Main, string? Backup) ReadTexts() => (_main.ReadText(), _backup.ReadText());

    private GameInfoStateData Choose((string? Main, string? Backup) texts)
    {
        var main = _main.DecodeOrKeep(texts.Main);
        var backup = _backup.DecodeOrKeep(texts.Backup);
        return SaveLoadDataConvertor.GetData(IsBackupBetter(main.SystemInfo, backup.SystemInfo) ? backup : main);
    }
}
