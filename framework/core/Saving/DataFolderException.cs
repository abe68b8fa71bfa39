/*
 * Picks the message from the access result that refused the write, before the IOException base is
 * built; a value without an arm of its own reads as a folder that cannot be written.
 */
using Vesk.Engine.Hosting;

namespace Vesk.Saving;

/// <summary>A save was not written, because the data folder is not this run's to write.</summary>
public sealed class DataFolderException(DataFolderAccess access, string folder) : IOException(access switch
{
    DataFolderAccess.HeldByAnother => $"another copy of the game holds the data folder {folder}, or it was replaced while the game ran",
    DataFolderAccess.LockInTheWay =>
        $"{Path.Combine(folder, IHost.LockFileName)} stands in the way of the lock that keeps a second copy of the game off " +
        "the data folder; remove it, once no copy of the game is running",
    DataFolderAccess.SavedByAnother =>
        $"another copy of the game has saved to the data folder {folder} since this one lost its lock, so this one saves " +
        "nothing more; start the game again to go on from that save",
    _ => $"the data folder {folder} cannot be written",
})
{
    // Lets a handler tell the cases apart without reading the message.
    public DataFolderAccess Access => access;
}
