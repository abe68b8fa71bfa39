namespace Vesk.Common;

/// <summary>Something that amounts are added to.</summary>
public interface IAdditive<T>
{
    event Action<T>? Added;

    void Add(T value);
}
