namespace Vesk.Common;

/// <summary>An open flag that only its owner changes. It starts closed.</summary>
public class Openable : IOpenable
{
    public event Action<bool>? OpenChanged;

    public bool IsOpen
    {
        get;
        protected set => Flag.Set(ref field, value, OpenChanged);
    }
}
