using Vesk.Engine;

namespace Vesk.Common.Extensions;

/// <summary>Random picks, shuffles and removals on lists.</summary>
public static class ListExtension
{
    private static RandomSource Random => Application.Current.Random;

    /// <summary>Shuffles in place and returns the same array.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            var other = Random.Range(0, i + 1);
            (array[i], array[other]) = (array[other], array[i]);
        }

        return array;
    }

    /// <summary>Shuffles in place so that every element moves.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Random.Range(0, i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>A random element, or nothing from an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) =>
        list is null ? throw new ArgumentException("IList is null or empty")
        : list.Count == 0 ? default
        : list[list.GetRandomIndex()];

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Random.Range(0, list.Count);

    public static void RemoveLast<T>(this IList<T> list) => list.RemoveAt(list.Count - 1);

    /// <summary>Destroys every object and empties the collection.</summary>
    public static void Destroy(this ICollection<SceneObject> objects)
    {
        objects.ToList().ForEach(item => item.Destroy());
        objects.Clear();
    }

    /// <summary>Destroys every component's object and empties the collection.</summary>
    public static void Destroy<T>(this ICollection<T> components)
        where T : Component
    {
        components.ToList().ForEach(item => item.Object.Destroy());
        components.Clear();
    }
}
