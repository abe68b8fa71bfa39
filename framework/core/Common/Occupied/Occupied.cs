namespace Vesk.Common.Occupied;

/// <summary>Plain open and busy flags that only their owner changes.</summary>
public class Occupied : Openable, IOccupied
{
    public event Action<bool>? BusyChanged;

    public bool IsBusy
    {
        get;
        protected set => Flag.Set(ref field, value, BusyChanged);
    }
}
