namespace Vesk.Engine;

/// <summary>A value that reports its changes, so that a component can follow it.</summary>
public interface IWatchable<out T>
{
    event Action<T>? ValueChanged;

    T Value { get; }
}
