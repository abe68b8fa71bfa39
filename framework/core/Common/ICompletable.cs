namespace Vesk.Common;

/// <summary>Work that reports its end.</summary>
public interface ICompletable
{
    event Action? Completed;
}

/// <summary>Work that reports its end with a value.</summary>
public interface ICompletable<out T>
{
    event Action<T>? Completed;
}
