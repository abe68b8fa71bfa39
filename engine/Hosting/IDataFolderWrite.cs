namespace Vesk.Engine.Hosting;

/// <summary>One save's turn at the data folder, held from the check before its write until it is disposed.</summary>
public interface IDataFolderWrite : IDisposable
{
    /// <summary>Whether the save may be written; anything but <see cref="DataFolderAccess.Own"/> means it may not.</summary>
    DataFolderAccess Access { get; }

    /// <summary>Called once the new file is in place, while the turn is held, for the host to know it as this run's.</summary>
    void Replaced();
}
