/*
 * Turns a missing state into an exception that names the type involved, rather than a null
 * reference later on.
 */
using Vesk;
using Vesk.Engine;

namespace Game;

/// <summary>Clear errors for a scene that does not match the game's state.</summary>
internal static class Binding
{
    public static T Bound<T>(this Component component, T? state)
        where T : class => state ?? throw new InvalidOperationException(
            $"{component.GetType().Name} is used before it is bound to its {typeof(T).Name}; see the initializer's lists.");

    /// <summary>
    /// A null from GetItem stops here, so the caller can use the result without a check.
    /// </summary>
    public static T Require<T>(this ItemCollection<T> states, int id)
        where T : class => states.GetItem(id)
            ?? throw new InvalidOperationException($"The scene names {typeof(T).Name} {id}, which is not configured.");
}
