using Vesk.Engine.Hosting;

namespace Vesk.Desktop.Hosting;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    private const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);

    /// <summary>Returns null, with a warning, for a folder that cannot be written: the game can still be played.</summary>
    public static IDisposable? Take(string folder, ILog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartupException($"it is already running with the data folder {folder}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The data folder cannot be written, so progress may not be saved: {error.Message}");
            return null;
        }
    }
}
