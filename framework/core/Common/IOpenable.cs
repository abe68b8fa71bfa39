namespace Vesk.Common;

/// <summary>Something that is open or closed.</summary>
public interface IOpenable
{
    event Action<bool>? OpenChanged;

    bool IsOpen { get; }
}

/// <summary>Something that is open or closed and names itself when that changes.</summary>
public interface IOpenable<out T>
{
    event Action<T, bool>? OpenChanged;

    bool IsOpen { get; }
}
