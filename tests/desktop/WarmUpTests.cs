using System.Reflection;
using System.Runtime;
using SkiaSharp;
using Vesk.Desktop.Hosting;

namespace Tests.Desktop;

public sealed class WarmUpTests
{
    private interface IAnswer
    {
        int Answer();
    }

    /// <summary>
    /// What windows call for the first time as they open: routines, which are iterators, explicit implementations, the
    /// iterators of generic classes, the hash and equality of the tuples that key their caches, generic code over structs
    /// that no field holds, such as a tween of a scale, and the drawing library's methods.
    /// </summary>
    [Fact]
    public void Code_compiled_ahead_is_not_compiled_again_when_it_is_first_called()
    {
        WarmUp.Compile([typeof(Routines), .. Nested(typeof(Routines)), typeof(Spoken), typeof(Listed<>), .. Nested(typeof(Listed<>)),
            typeof(Shade), typeof(Cache), typeof(Tweened)]);
        var cache = new Cache();
        using var region = new SKRegion(new SKRectI(0, 0, 1, 1));

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var total = 0;
        foreach (var step in Routines.Steps(3))
        {
            total += step;
        }

        total += ((IAnswer)new Spoken()).Answer();
        foreach (var word in new Listed<string>("stop").Twice())
        {
            total += word.Length;
        }

        total += cache.Find(new Shade(7), isGrey: true);
        total += Tweened.Echoed(9, region);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal(0 + 1 + 2 + 42 + 8 + 7 + 9 + 1, total);
        Assert.Equal(0, compiled);
    }

    /// <summary>A method that cannot be compiled ahead would end the warm-up before the rest.</summary>
    [Fact]
    public void Every_type_of_the_game_is_compiled_ahead_without_a_failure()
    {
        var types = WarmUp.GameTypes();
        Assert.Contains(typeof(WarmUp), types);
        WarmUp.Compile(types);
    }

    private static Type[] Nested(Type type) => type.GetNestedTypes(BindingFlags.NonPublic);

    private static class Routines
    {
        public static IEnumerable<int> Steps(int count)
        {
            for (var i = 0; i < count; i++)
            {
                yield return i;
            }
        }
    }

    private readonly record struct Shade(int Level);

    private sealed class Cache
    {
        private readonly Dictionary<(Shade Shade, bool IsGrey), int> _made = [];

        public int Find(Shade shade, bool isGrey)
        {
            if (!_made.TryGetValue((shade, isGrey), out var made))
            {
                _made[(shade, isGrey)] = made = shade.Level;
            }

            return made;
        }
    }

    private static class Tweened
    {
        public static int Echoed(int level, SKRegion region) =>
            Echo(new Held<Shade>(new Shade(level)).Value).Level + (region.Contains(0, 0) ? 1 : 0);

        private static T Echo<T>(T value) => value;
    }

    private sealed class Held<T>(T value)
    {
        public T Value => value;
    }

    private sealed class Spoken : IAnswer
    {
        int IAnswer.Answer() => 42;
    }

    private sealed class Listed<T>(T item)
        where T : class
    {
        public IEnumerable<T> Twice()
        {
            yield return item;
            yield return item;
        }
    }
}
