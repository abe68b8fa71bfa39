using System.Threading;

namespace Vesk.Saving;

/// <summary>
/// Lets one save of a file run at a time, and none be put in place once the run has stopped waiting for its saves, so that
/// a save that returns late, or another one's unfinished file, never takes the place of a good one.
/// </summary>
public sealed class SaveGate
{
    /// <summary>How long closing waits for a rename already under way, which has every byte of its file synced.</summary>
    private static readonly TimeSpan RenameWait = TimeSpan.FromSeconds(1);

    private readonly Lock _renaming = new();
    private readonly HashSet<string> _writing = [];
    private volatile bool _isClosed;

    /// <summary>From now on no save is put in place.</summary>
    public void Close()
    {
        _isClosed = true;
        if (_renaming.TryEnter(RenameWait))
        {
            _renaming.Exit();
        }
    }

    /// <summary>Takes the file for one save until the result is disposed.</summary>
    /// <exception cref="IOException">An earlier save of the file has not ended.</exception>
    internal Turn Enter(string path)
    {
        lock (_writing)
        {
            return _writing.Add(path) ? new Turn(this, path) : throw new IOException("an earlier save of it has not ended");
        }
    }

    /// <exception cref="IOException">The run has stopped waiting for its saves.</exception>
    internal void PutInPlace(string temporaryPath, string path)
    {
        lock (_renaming)
        {
            if (_isClosed)
            {
                throw new IOException("the game stopped waiting for this save before it ended");
            }

            File.Move(temporaryPath, path, overwrite: true);
        }
    }

    /// <summary>One save's hold on its file.</summary>
    internal readonly struct Turn(SaveGate gate, string path) : IDisposable
    {
        public void Dispose()
        {
            lock (gate._writing)
            {
                gate._writing.Remove(path);
            }
        }
    }
}
