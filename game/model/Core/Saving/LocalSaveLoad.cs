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
    private SystemInfoStateData _inBackup;

    public GameInfoStateData Load() => Choose(ReadTexts());

    public async Task<GameInfoStateData> LoadAsync() => Choose(await Application.Current.MainThread.InBackground(ReadTexts));

    /// <summary>Fails only when the main file is not written: the game is kept without its backup.</summary>
    public void Save(GameInfoStateData data)
    {
        // The main file first: trouble with the backup must not cost the save itself.
        _main.Save(data);
        try
        {
            _inBackup = SaveLoadDataConvertor.Decode(_backup.ReadText(), isEncrypted: true).GetValueOrDefault().SystemInfo;
            var info = data.SystemInfo;
            if (_inBackup.IsNew || (!info.IsNew && info.DateSaved >= _inBackup.DateSaved) || BackupWouldUndo(info))
            {
                _backup.Save(data);
                _inBackup = info;
            }
        }
        catch (SaveFileException error)
        {
            Application.Current.Log.Warning(error.Message);
        }
    }

    public async Task SaveAsync(GameInfoStateData data)
    {
        await _main.SaveAsync(data);
        if (BackupWouldUndo(data.SystemInfo))
        {
            try
            {
                await _backup.SaveAsync(data);
                _inBackup = data.SystemInfo;
            }
            catch (SaveFileException error)
            {
                Application.Current.Log.Warning(error.Message);
            }
        }
    }

    internal static bool IsSameGame(SystemInfoStateData one, SystemInfoStateData other) =>
        one.Guid is not null && one.Guid == other.Guid;

    private static bool IsBackupBetter(SystemInfoStateData main, SystemInfoStateData backup) =>
        backup.TotalPlayTime > 0 && (main.TotalPlayTime <= 0 || (IsSameGame(main, backup) && main.DateSaved < backup.DateSaved));

    /// <summary>Once the clock is set back, the backup looks newer than all later play and would win every start.</summary>
    private bool BackupWouldUndo(SystemInfoStateData saved) =>
        IsBackupBetter(saved, _inBackup) && saved.TotalPlayTime > 0 && saved.TotalPlayTime >= _inBackup.TotalPlayTime;

    // Both are read before either is decoded, so that nothing is written when one cannot be read.
    private (string? Main, string? Backup) ReadTexts() => (_main.ReadText(), _backup.ReadText());

    private GameInfoStateData Choose((string? Main, string? Backup) texts)
    {
        var main = _main.DecodeOrKeep(texts.Main);
        var backup = _backup.DecodeOrKeep(texts.Backup);
        _inBackup = backup.SystemInfo;
        return SaveLoadDataConvertor.GetData(IsBackupBetter(main.SystemInfo, backup.SystemInfo) ? backup : main);
    }
}
