using Vesk.Engine.Hosting;

namespace Vesk.Saving;

/// <summary>A save was not written, because the data folder is not this run's to write.</summary>
public sealed class DataFolderException(DataFolderAccess access, string folder) : IOException(
    access == DataFolderAccess.HeldByAnother
        ? $"another copy of the game holds the data folder {folder}, or it was replaced while the game ran"
        : $"the data folder {folder} cannot be written")
{
    public DataFolderAccess Access => access;
}
