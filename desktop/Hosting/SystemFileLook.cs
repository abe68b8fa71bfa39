/*
 * Passes both questions, by path and by open handle, straight to OrdinaryFile; it keeps no state,
 * so one shared Instance is enough.
 */
using Microsoft.Win32.SafeHandles;
using Vesk.Engine;

namespace Vesk.Desktop.Hosting;

/// <summary>The identities that the system itself gives.</summary>
internal sealed class SystemFileLook : IFileLook
{
    public static SystemFileLook Instance { get; } = new();

    public FileIdentity? IdentityOf(string path, bool followsLink) => OrdinaryFile.IdentityOf(path, followsLink);

    public FileIdentity? IdentityOf(SafeFileHandle handle) => OrdinaryFile.IdentityOf(handle);
}
