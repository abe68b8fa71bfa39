using Microsoft.Win32.SafeHandles;
using Vesk.Engine;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Where the data folder's lock learns what tells one file from another. Some file systems give no node number that stays
/// the same, or another through a handle than by name; a test stands in for one of them here.
/// </summary>
public interface IFileLook
{
    /// <summary>The entry at <paramref name="path"/>, or nothing when there is none or the system cannot say.</summary>
    FileIdentity? IdentityOf(string path, bool followsLink);

    /// <summary>The file that <paramref name="handle"/> is open on, or nothing when the system cannot say.</summary>
    FileIdentity? IdentityOf(SafeFileHandle handle);
}
