using Vesk.Engine;

namespace Game.Core.Saving;

/// <summary>Saves every few seconds of play, and at once when the game is paused or quit.</summary>
public sealed class SavingGame(GameInfo gameInfo, SaveLoad saveLoad, float interval = 15) : Component, IEveryFrame
{
    private bool _isSaving;
    private float _currentInterval;

    public void OnFrame()
    {
        if (_isSaving || !gameInfo.IsLoaded)
        {
            return;
        }

        _currentInterval += App.Time.Delta;
        if (_currentInterval > interval)
        {
            Autosave();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && !_isSaving && gameInfo.IsLoaded)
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

        if (gameInfo.IsLoaded && !TrySave())
        {
            App.ExitCode = 1;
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

    private bool TrySave()
    {
        try
        {
            saveLoad.Save(gameInfo.GetStateData());
            return true;
        }
        catch (SaveFileException error)
        {
            App.Log.Warning(error.Message);
            return false;
        }
    }
}
