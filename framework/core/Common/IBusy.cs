namespace Vesk.Common;

/// <summary>Something that can be taken or have no room left.</summary>
public interface IBusy
{
    event Action<bool>? BusyChanged;

    bool IsBusy { get; }
}
