using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vesk;

/// <summary>Items by their configuration id, enumerated in the order they were added.</summary>
public abstract class ItemCollection<T> : IReadOnlyCollection<T>
{
    protected readonly OrderedDictionary<int, T> _items = [];

    public int Count => _items.Count;

    /// <summary>The item that must be there; <see cref="GetItem"/> is for one that may not be.</summary>
    public T this[int id] => GetItem(id) ?? throw new KeyNotFoundException($"{GetType().Name} holds no item {id}.");

    public virtual T? GetItem(int id) => _items.GetValueOrDefault(id);

    public virtual bool TryGetItem(int id, [MaybeNullWhen(false)] out T item) => _items.TryGetValue(id, out item);

    public IEnumerator<T> GetEnumerator() => _items.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
