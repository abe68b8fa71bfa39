using Game.Core.Data;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Saving;
using Vesk.Services;

namespace Game.Core.Saving;

/// <summary>Loads the game at start, from this device or the cloud, and saves it to both.</summary>
public sealed class SaveLoad(PlatformServices platformServices, GameInfo gameInfo) : SingletonBehaviour<SaveLoad>
{
    private const int SecondsToWaitForCloud = 5;

    private LocalSaveLoad Local => field ??= new LocalSaveLoad();

    private ICloudSaveLoad Cloud => platformServices.CloudSaveLoad;

    /// <summary>The later save of the same game, or the longer-played of two games. A tie keeps the local one.</summary>
    public static GameInfoStateData Choose(GameInfoStateData local, GameInfoStateData cloud, SaveLoadState cloudState)
    {
        var isCloudAhead = LocalSaveLoad.IsSameGame(cloud.SystemInfo, local.SystemInfo)
            ? cloud.SystemInfo.DateSaved > local.SystemInfo.DateSaved
            : cloud.SystemInfo.TotalPlayTime > local.SystemInfo.TotalPlayTime;
        return cloudState == SaveLoadState.Success && !cloud.IsNew && isCloudAhead ? cloud : local;
    }

    /// <summary>Whether progress is being lost, for the player to be told while it is.</summary>
    public SaveFailing IsFailing { get; } = new();

    public GameInfoStateData Load() => Local.Load();

    /// <summary>
    /// Writes the main file and then the backup beside the frame loop. The task tells why the main file was not written;
    /// <see cref="Told"/> takes its answer to the player.
    /// </summary>
    public Task<SaveFileException?> Save(GameInfoStateData data) => App.MainThread.InBackground(() =>
    {
        try
        {
            Local.Save(data);
            return null;
        }
        catch (SaveFileException error)
        {
            return error;
        }
    });

    /// <summary>Shows whether saves fail, and hands a written record on to the cloud. Only the main thread calls this.</summary>
    public void Told(GameInfoStateData data, SaveFileException? error)
    {
        IsFailing.Set(error);
        if (error is null)
        {
            Cloud.Save(RecordJson.Write(data));
        }
    }

    /// <summary>Tells the player, as of a failed save, that the save under way has taken far longer than any should.</summary>
    public void Stalled(float seconds)
    {
        var error = new SaveFileException(
            new FileSaveLoad().GetPath(LocalSaveLoad.FileName), $"has not been written after {seconds:0} s", new TimeoutException());
        App.Log.Warning(error.Message);
        IsFailing.Set(error);
    }

    /// <summary>Writes the main file beside the frame loop, and the backup where it would undo later play.</summary>
    /// <exception cref="SaveFileException">The main file could not be written.</exception>
    public async Task SaveAsync(GameInfoStateData data)
    {
        try
        {
            await Local.SaveAsync(data);
        }
        catch (SaveFileException error)
        {
            Told(data, error);
            throw;
        }

        Told(data, null);
    }

    protected override async void OnAwake()
    {
        try
        {
            _ = Local;
        }
        catch (AssetException error)
        {
            // Said at once, not after the wait for the cloud. Read with wrong keys, a good save would look damaged.
            App.Fail(error.Message);
            return;
        }

        // Known before any save is tried, so the player is told from the first frame.
        IsFailing.Set(App.Host.CheckDataFolder());

        for (var waited = 0; waited < SecondsToWaitForCloud && !platformServices.IsInitialized; waited++)
        {
            await App.MainThread.Delay(1);
        }

        Cloud.Loaded += OnCloudSaveLoaded;
        Cloud.Load();
    }

    private async void OnCloudSaveLoaded(SaveLoadState state, string text)
    {
        Cloud.Loaded -= OnCloudSaveLoaded;
        try
        {
            var local = await Local.LoadAsync();
            gameInfo.Init(Choose(local, SaveLoadDataConvertor.GetData(text, isEncrypted: false), state));
        }
        catch (SaveFileException error)
        {
            // A new game would soon be saved over the one that could not be read.
            App.Fail(error.Message);
        }
    }
}
