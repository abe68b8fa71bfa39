using System.Diagnostics.CodeAnalysis;
using Vesk.Common;
using Vesk.Saving;

namespace Vesk.Services;

/// <summary>The player's online account. No service stands behind it, so it never initializes or signs in.</summary>
public sealed class PlatformServices : SingletonBehaviour<PlatformServices>
{
    [SuppressMessage("Performance", "CA1822", Justification = "Belongs to the account, which never raises it.")]
    public event Action? Initialized
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; }

    public bool IsAuthenticated { get; }

    public ICloudSaveLoad CloudSaveLoad { get; } = new CloudSave();

    [SuppressMessage("Performance", "CA1822", Justification = "Asked of the account, which has nothing to connect to.")]
    public void Connect() { }
}
