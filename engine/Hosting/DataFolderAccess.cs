namespace Vesk.Engine.Hosting;

/// <summary>Whether this run may write to the data folder, as found just before a save.</summary>
public enum DataFolderAccess
{
    /// <summary>The folder is this run's alone.</summary>
    Own,

    /// <summary>Nothing can be made in the folder.</summary>
    CannotWrite,

    /// <summary>Another copy of the game holds the folder, or the folder this run started on is gone.</summary>
    HeldByAnother,

    /// <summary>Something that is not the lock's file stands in its place, so no lock can be had.</summary>
    LockInTheWay,

    /// <summary>
    /// Another copy of the game saved into the folder while this run had lost its lock: this run saves nothing more, as it
    /// would write over that save.
    /// </summary>
    SavedByAnother,
}
