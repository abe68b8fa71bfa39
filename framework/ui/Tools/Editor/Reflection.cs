/*
 * Finds an instance field or property by name on the target's runtime type, public or not, and
 * sets it; an unknown name throws MissingMemberException.
 */
using System.Reflection;

namespace Vesk.Tools.Editor;

/// <summary>Sets members by name, for developers' tools. The game itself never does.</summary>
public static class Reflection
{
    /// <summary>
    /// These flags do not reach private members declared in a base class of the target's type.
    /// </summary>
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void SetField(object target, string name, object? value) =>
        (target.GetType().GetField(name, AnyInstance) ?? throw Missing(target, name)).SetValue(target, value);

    public static void SetProperty(object target, string name, object? value) =>
        (target.GetType().GetProperty(name, AnyInstance) ?? throw Missing(target, name)).SetValue(target, value);

    private static MissingMemberException Missing(object target, string name) => new(target.GetType().Name, name);
}
