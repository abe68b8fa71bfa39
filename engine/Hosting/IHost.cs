using Vesk.Engine.UI;

namespace Vesk.Engine.Hosting;

/// <summary>Everything that the engine needs from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The file in the data folder whose lock keeps a second copy of the game off it.</summary>
    const string LockFileName = "running.lock";

    /// <summary>The wall clock and the local time zone.</summary>
    TimeProvider Clock { get; }

    int RandomSeed { get; }

    string AssetFolder { get; }

    /// <summary>Where the player's files are kept between runs.</summary>
    string DataFolder { get; }

    ILog Log { get; }

    IDevice Device { get; }

    INotifier Notifier { get; }

    ITextMeasurer TextMeasurer { get; }

    /// <summary>Starts work that may run on another thread.</summary>
    Task<T> StartWorker<T>(Func<T> work);

    /// <summary>Asked before every save, from any thread, so that two copies of the game never save into one folder.</summary>
    DataFolderAccess CheckDataFolder();

    /// <summary>
    /// Begins replacing the file at <paramref name="path"/> in the data folder, from any thread. Until the turn is disposed,
    /// no other copy of the game and no other save of this run can write there, so that the check, the write and the
    /// rename are one step.
    /// </summary>
    /// <exception cref="IOException">An earlier save of this run is still under way.</exception>
    IDataFolderWrite BeginWrite(string path);

    /// <summary>
    /// Tells the host that the save at <paramref name="path"/> was read, so that it knows the save the run started from.
    /// </summary>
    void Loaded(string path);
}
