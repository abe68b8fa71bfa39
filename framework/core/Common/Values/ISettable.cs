namespace Vesk.Common.Values;

/// <summary>An observable value that anyone may write.</summary>
public interface ISettable<T> : IValue<T>
{
    void Set(T value);
}
