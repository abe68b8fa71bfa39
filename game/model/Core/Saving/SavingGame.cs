using Game.Core.Data;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Localization;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>
/// Saves every few seconds of play, and at once when the game is paused or quit. A save that takes far longer than any
/// should is told as a failed one, and quitting waits for a save only as long as the main thread's patience.
/// </summary>
/// <param name="stalledAfter">The seconds of play after which a save under way is told as failing.</param>
public sealed class SavingGame(GameInfo gameInfo, SaveLoad saveLoad, float interval = 15, float stalledAfter = 10)
    : Component, IEveryFrame, ITextKeys
{
    public const string ClosingNoticeKey = "quit.notsaved";

    private bool _isSaving;
    private float _currentInterval;
    private float _savingFor;
    private long? _pausedAt;

    /// <summary>Saves nothing until the game scene is ready: an earlier save would forfeit the offline earnings.</summary>
    public bool WaitsForGameScene { get; set; }

    public IEnumerable<string> TextKeys => [ClosingNoticeKey];

    private bool MaySave => gameInfo.IsLoaded && !WaitsForGameScene;

    public void OnFrame()
    {
        if (_isSaving)
        {
            // Counted in play, so that a machine that slept does not call a save stalled.
            if (_savingFor <= stalledAfter && (_savingFor += App.Time.Delta) > stalledAfter)
            {
                saveLoad.Stalled(stalledAfter);
            }

            return;
        }

        if (!MaySave)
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
            Save();
        }
    }

    protected override void OnQuit()
    {
        // A save still under way would hold the quit's own save up on the same disk.
        if (_isSaving && !App.MainThread.FinishBackgroundWork() && _isSaving)
        {
            GiveUp();
            return;
        }

        if (!MaySave)
        {
            return;
        }

        var saving = Save();
        if (!saving.IsCompleted)
        {
            GiveUp();
        }
        else if (saving.Result is { } error)
        {
            // Told in a box as well, as a player who started the game from a menu sees no terminal.
            App.ExitCode = 1;
            TellOnClosing(error.Message);
        }
    }

    private async void Autosave()
    {
        (_currentInterval, _savingFor, _isSaving) = (0, 0, true);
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

    /// <summary>Saves both files aside, waiting for them as long as the main thread's patience.</summary>
    /// <returns>Why the main file was not written, or nothing; unfinished while the save goes on.</returns>
    private Task<SaveFileException?> Save()
    {
        var record = Record();
        var saving = saveLoad.Save(record);
        Follow(saving, record);
        App.MainThread.FinishBackgroundWork();
        return saving;
    }

    private async void Follow(Task<SaveFileException?> saving, GameInfoStateData record)
    {
        (_savingFor, _isSaving) = (0, true);
        try
        {
            var error = await saving;
            saveLoad.Told(record, error);
            if (error is not null)
            {
                App.Log.Warning(error.Message);
            }
        }
        finally
        {
            _isSaving = false;
        }
    }

    /// <summary>Ends the run without the save that has not ended, and lets nothing of it take the old file's place.</summary>
    private static void GiveUp()
    {
        App.Shared<SaveGate>().Close();
        App.ExitCode = 1;
        var line = $"A save has not ended after {App.MainThread.Patience.TotalSeconds:0.#} s of waiting, so progress since "
            + "the last save may not be kept.";
        App.Log.Warning(line);
        TellOnClosing(line);
    }

    private static void TellOnClosing(string why)
    {
        var notice = Localization.InstanceOrNull?.GetValue(ClosingNoticeKey) ?? "";
        App.Host.Device.ShowClosingNotice($"{notice}\n\n{why}".Trim());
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
}
