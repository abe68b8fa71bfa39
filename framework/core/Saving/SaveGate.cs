using System.Threading;

namespace Vesk.Saving;

/// <summary>
/// Lets no save be put in place once the run has stopped waiting for its saves, so that a save that returns late never
/// takes the place of a good one.
/// </summary>
public sealed class SaveGate
{
    /// <summary>How long closing waits for a rename already under way, which has every byte of its file synced.</summary>
    private static readonly TimeSpan RenameWait = TimeSpan.FromSeconds(1);

    private readonly Lock _renaming = new();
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
}
