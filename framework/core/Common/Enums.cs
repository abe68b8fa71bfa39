namespace Vesk.Common;

/// <summary>Finds a member of an enumeration by its name.</summary>
public static class Enums
{
    /// <summary>The member with exactly this name, or the default one.</summary>
    public static T GetType<T>(string? value)
        where T : struct, Enum =>
        value is null ? throw new ArgumentException("The value can not is null")
        : Enum.GetNames<T>().Contains(value) ? Enum.Parse<T>(value)
        : default;
}
