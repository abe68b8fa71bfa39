namespace Vesk.Common.Dropped;

/// <summary>An entry of a weighted table.</summary>
public class DroppedItem<T>(T item)
{
    public event Action<DroppedItem<T>>? WeightChanged;

    public event Action<DroppedItem<T>>? Removed;

    public T Item { get; } = item;

    public int Index { get; internal set; }

    /// <summary>The sum of the weights before this entry.</summary>
    public int StartWeight { get; internal set; }

    public int Weight
    {
        get;
        set
        {
            field = value;
            WeightChanged?.Invoke(this);
        }
    }

    /// <summary>Leaves the table that holds this entry.</summary>
    protected void Remove() => Removed?.Invoke(this);
}
