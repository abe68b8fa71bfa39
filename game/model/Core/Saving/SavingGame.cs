using Game.Core.Data;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Localization;

namespace Game.Core.Saving;

/// <summary>Saves every few seconds of play, and at once when the game is paused or quit.</summary>
public sealed class SavingGame(GameInfo gameInfo, SaveLoad saveLoad, float interval = 15) : Component, IEveryFrame, ITextKeys
{
    public const string ClosingNoticeKey = "quit.notsaved";

    private bool _isSaving;
    private float _currentInterval;
    private long? _pausedAt;

    /// <summary>Saves nothing until the game scene is ready: an earlier save would forfeit the offline earnings.</summary>
    public bool WaitsForGameScene { get; set; }

    public IEnumerable<string> TextKeys => [ClosingNoticeKey];

    private bool MaySave => gameInfo.IsLoaded && !WaitsForGameScene;

    public void OnFrame()
    {
        if (_isSaving || !MaySave)
        {
            return;
        }

        _currentInterval += App.Time.Delta;
        if (_currentInterval > interval)
        {
            Autosave();
        }
    }

    protected override void OnCreated() => Initializer.Initialized += () => WaitsForGameScene = false;

    protected override void OnPause(bool isPaused)
    {
        _pausedAt = isPaused ? FileTime.Now : null;
        if (isPaused && !_isSaving && MaySave)
        {
            TrySave();
        }
    }

    protected override void OnQuit()
    {
        if (_isSaving)
        {
            App.MainThread.FinishBackgroundWork();
        }

        if (MaySave && TrySave() is { } error)
        {
            // Told in a box as well, as a player who started the game from a menu sees no terminal.
            App.ExitCode = 1;
            var notice = Localization.InstanceOrNull?.GetValue(ClosingNoticeKey) ?? "";
            App.Host.Device.ShowClosingNotice($"{notice}\n\n{error.Message}".Trim());
        }
    }

    private async void Autosave()
    {
        (_currentInterval, _isSaving) = (0, true);
        try
        {
            await saveLoad.SaveAsync(gameInfo.GetStateData());
        }
        catch (SaveFileException error)
        {
            App.Log.Warning(error.Message);
        }
        finally
        {
            _isSaving = false;
        }
    }

    /// <summary>A game that is quit in the background was left when it went there, and the time away counts from then.</summary>
    private GameInfoStateData Record()
    {
        var record = gameInfo.GetStateData();
        if (_pausedAt is { } left)
        {
            record.SystemInfo.DateSaved = gameInfo.SystemInfo.DateOfSaveAt(left);
            record.Purchases.TrainChestOfferSet.FreeTrainChest.UpdateData = left;
        }

        return record;
    }

    /// <returns>Why the save failed, or nothing once it is written.</returns>
    private SaveFileException? TrySave()
    {
        try
        {
            saveLoad.Save(Record());
            return null;
        }
        catch (SaveFileException error)
        {
            App.Log.Warning(error.Message);
            return error;
        }
    }
}
