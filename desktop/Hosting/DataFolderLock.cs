using Vesk.Engine.Hosting;

namespace Vesk.Desktop.Hosting;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    public const string FileName = "running.lock";

    private const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);

    private static readonly TimeSpan OpeningPatience = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Returns null, with a warning, for a folder that cannot be written: the game can still be played, and the window
    /// says that it is not saved. Whatever else keeps the lock from being taken stops the start, as two copies on one
    /// folder would save over each other.
    /// </summary>
    public static IDisposable? Take(string folder, ILog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (PathTooLongException)
        {
            throw new StartupException($"the data folder {folder} cannot be made, because its name is too long for the system");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (FindFileOnPath(folder) is { } file)
            {
                throw new StartupException(
                    $"the data folder {folder} cannot be made, because {file} is a file and not a folder; " +
                    "move that file away, or give --data-dir another folder");
            }

            log.Warning($"The data folder cannot be written, so progress will not be saved: {error.Message}");
            return null;
        }

        var path = Path.Combine(folder, FileName);
        try
        {
            return Open(path);
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartupException($"it is already running with the data folder {folder}");
        }
        catch (Exception error) when ((error is IOException or UnauthorizedAccessException) && CanWrite(folder))
        {
            throw new StartupException(
                $"{path} stands in the way of the lock that keeps a second copy of the game off the data folder " +
                $"({error.Message}); remove it, once no copy of the game is running");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The data folder cannot be written, so progress will not be saved: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A pipe in the lock's place would hold the opening up until something wrote to it, so the start waits only a
    /// while for it; a waiting opening ends with the process.
    /// </summary>
    private static FileStream Open(string path)
    {
        var opening = Task.Run(() => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        try
        {
            return opening.Wait(OpeningPatience) ? opening.Result : throw new IOException("it does not open");
        }
        catch (AggregateException error) when (error.InnerException is { } cause)
        {
            throw cause;
        }
    }

    /// <summary>The nearest existing thing on the way to <paramref name="folder"/>, if it is not a folder.</summary>
    private static string? FindFileOnPath(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
            {
                return null;
            }

            // A link that leads nowhere counts, as nothing can be made in its place.
            if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            {
                return path;
            }
        }

        return null;
    }

    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, $"{FileName}.{Environment.ProcessId}.probe");
        try
        {
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
