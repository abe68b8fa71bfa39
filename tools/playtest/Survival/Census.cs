/*
 * Counts what a run keeps alive by walking the graph of its objects. Of hands the application to
 * Reachable, which visits each reference object once and asks HeldBy what it refers to, while
 * FieldsOf finds the instance fields worth reading and remembers them for each type. Static fields
 * are not followed.
 */
using System.Reflection;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Playtest.Survival;

/// <summary>How much one run holds on to. The size of the heap would not do: runs share a process.</summary>
/// <param name="Subscriptions">Every delegate that is kept, each handler of an event counting as one.</param>
public sealed record Census(int Objects, int Subscriptions, int Visitors, int Tweens)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(Application run)
    {
        var held = Reachable(run);
        var subscriptions = held.Count(item => item is Delegate { HasSingleTarget: true });
        return new Census(held.Count, subscriptions, run.Scenes.FindAll<Visitor>().Count, run.Tweens.Count);
    }

    /// <summary>Only reflection can see who is subscribed to an event.</summary>
    public static HashSet<object> Reachable(object root)
    {
        var fields = new Dictionary<Type, FieldInfo[]>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>([root]);
        while (waiting.TryPop(out var item))
        {
            // GetValue boxes a struct anew each time, so comparing references would not recognise
            // it. Structs are walked at each meeting and stay out of the count.
            if (item is not null && !IsOutside(item) && (item is ValueType || seen.Add(item)))
            {
                foreach (var next in HeldBy(item, fields))
                {
                    waiting.Push(next);
                }
            }
        }

        return seen;
    }

    /// <summary>These lead to the rest of the process.</summary>
    private static bool IsOutside(object item) =>
        item is MemberInfo or System.Threading.ExecutionContext or TaskScheduler
        or (System.Threading.SynchronizationContext and not MainThread);

    /// <summary>
    /// An event with three handlers yields the combined delegate and three single ones: four
    /// objects, but three subscriptions. The target of a static handler is null, which the walk
    /// drops.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object item, Dictionary<Type, FieldInfo[]> fields) => item switch
    {
        Delegate { HasSingleTarget: true } handler => [handler.Target],
        Delegate handlers => handlers.GetInvocationList(),
        Array items => CanHold(items.GetType().GetElementType(), fields) ? items.Cast<object?>() : [],
        _ => FieldsOf(item.GetType(), fields).Select(field => field.GetValue(item)),
    };

    /// <summary>
    /// A struct matters only if something in it can refer to an object, which three floats cannot.
    /// Reference types pass without a look at their fields, so classes that refer to each other
    /// cause no endless recursion.
    /// </summary>
    private static bool CanHold(Type? type, Dictionary<Type, FieldInfo[]> fields) =>
        type is { IsPrimitive: false, IsPointer: false } && (!type.IsValueType || FieldsOf(type, fields).Length > 0);

    private static FieldInfo[] FieldsOf(Type type, Dictionary<Type, FieldInfo[]> known)
    {
        if (!known.TryGetValue(type, out var fields))
        {
            // GetFields does not return the private fields of base types, so each parent is asked
            // for its own.
            var inherited = type.BaseType is { } parent ? FieldsOf(parent, known) : [];
            known[type] = fields = [.. inherited, .. type.GetFields(Declared).Where(field => CanHold(field.FieldType, known))];
        }

        return fields;
    }
}
