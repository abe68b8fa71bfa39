using Vesk.Common;

namespace Game.Core.World;

/// <summary>An open flag whose owner names itself when it changes.</summary>
public abstract class Unlockable<TSelf> : IOpenable<TSelf>
    where TSelf : Unlockable<TSelf>
{
    public event Action<TSelf, bool>? OpenChanged;

    public bool IsOpen
    {
        get;
        protected set
        {
            if (field != value)
            {
                field = value;
                OpenChanged?.Invoke((TSelf)this, value);
            }
        }
    }
}
