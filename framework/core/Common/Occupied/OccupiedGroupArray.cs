using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Vesk.Common.Extensions;

namespace Vesk.Common.Occupied;

/// <summary>A fixed set of points to pick a free or a taken one from.</summary>
public sealed class OccupiedGroupArray<T>(T[] collection) : IEnumerable<T>
    where T : IOccupied
{
    /// <summary>The first busy point, open or not.</summary>
    public bool TryGetOccupiedPoint([MaybeNullWhen(false)] out T point)
    {
        var index = Array.FindIndex(collection, static candidate => candidate.IsBusy);
        point = index < 0 ? default : collection[index];
        return index >= 0;
    }

    /// <summary>The first free point from a random start onward, wrapping past the end.</summary>
    public bool TryGetRandomFreePoint([MaybeNullWhen(false)] out T point)
    {
        var start = collection.GetRandomIndex();
        for (var i = 0; i < collection.Length; i++)
        {
            point = collection[(start + i) % collection.Length];
            if (point.IsOpen && !point.IsBusy)
            {
                return true;
            }
        }

        point = default;
        return false;
    }

    public T? GetRandomPoint() => collection.GetRandom();

    public IEnumerator<T> GetEnumerator() => collection.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
