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
}
