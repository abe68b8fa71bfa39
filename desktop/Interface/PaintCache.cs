using System.Runtime.InteropServices;

namespace Vesk.Desktop.Interface;

/// <summary>
/// Keeps what is dear to make between frames. When too full, or when asked to, it drops what the last frame left unused.
/// </summary>
internal sealed class PaintCache<TKey, TValue>(int capacity, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.ContainsKey(key))
            {
                _entries[key] = (make(key), _frame);
            }

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    /// <summary>Keeps what was made elsewhere, as if <paramref name="key"/> had just been asked for.</summary>
    public void Add(TKey key, TValue value) => _entries.Add(key, (value, _frame));

    /// <param name="dropsUnused">Drops what this frame left unused, even below capacity.</param>
    public void EndFrame(bool dropsUnused = false)
    {
        if (_entries.Count > capacity || dropsUnused)
        {
            DropOlderThan(_frame);
        }

        _frame++;
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    private void DropOlderThan(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame)
            {
                entry.Value?.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
