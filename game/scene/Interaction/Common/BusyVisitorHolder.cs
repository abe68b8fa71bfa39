using Vesk.Common;

namespace Game.Interaction.Common;

/// <summary>A holder that can run out of room; it is busy while it would refuse a visitor.</summary>
public abstract class BusyVisitorHolder : VisitorHolder, IBusy
{
    public event Action<bool>? BusyChanged;

    public bool IsBusy
    {
        get;
        protected set => Flag.Set(ref field, value, BusyChanged);
    }
}
