/*
 * Keeps weighted entries in a list where each StartWeight is the running sum of the weights before
 * it, so one random number picks an entry. Adding, a weight change or a removal leads to Renumber,
 * which restores indexes and sums from the affected entry on. GetRandom relies on those sums being
 * current.
 */
using System.Collections;
using Vesk.Engine;

namespace Vesk.Common.Dropped;

/// <summary>A table for weighted random choice, whose entries can change their weight and drop out.</summary>
public class DroppedItems<T> : IReadOnlyCollection<DroppedItem<T>>
{
    private readonly List<DroppedItem<T>> _items = [];
    private int _maxValue;

    /// <summary>Raised when the last entry has gone.</summary>
    public event Action<DroppedItems<T>>? Cleared;

    public int Count => _items.Count;

    public void Add(DroppedItem<T> entry)
    {
        entry.WeightChanged += EntryOnWeightChanged;
        entry.Removed += EntryOnRemoved;
        _items.Add(entry);
        Renumber(_items.Count - 1);
    }

    public T? GetRandom()
    {
        var draw = Application.Current.Random.Range(0, _maxValue);
        // Weights 2, 0 and 3 start at 0, 2 and 2, so a draw of 2 takes the third: searching from
        // the end skips the zero weight.
        return _items.FindLast(entry => entry.StartWeight <= draw) is { } drawn ? drawn.Item : default;
    }

    public IEnumerator<DroppedItem<T>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void EntryOnWeightChanged(DroppedItem<T> entry) => Renumber(entry.Index);

    private void EntryOnRemoved(DroppedItem<T> entry)
    {
        entry.WeightChanged -= EntryOnWeightChanged;
        entry.Removed -= EntryOnRemoved;
        _items.RemoveAt(entry.Index);
        // The removed entry keeps its Index, which now names its successor.
        Renumber(entry.Index);
        if (_items.Count == 0)
        {
            Cleared?.Invoke(this);
        }
    }

    private void Renumber(int from)
    {
        _maxValue = from == 0 ? 0 : _items[from - 1].StartWeight + _items[from - 1].Weight;
        for (var i = from; i < _items.Count; i++)
        {
            (_items[i].Index, _items[i].StartWeight) = (i, _maxValue);
            _maxValue += _items[i].Weight;
        }
    }
}
