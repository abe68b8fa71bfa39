using Vesk.Engine.UI;

namespace Game.Data;

/// <summary>Turns the name of an icon, as the designer data gives it, into its picture.</summary>
public static class IconPicture
{
    public static SvgPicture Named(string name) => new($"Icons/{name}");

    /// <summary>No picture for an empty name.</summary>
    public static SvgPicture? IfAny(string name) => name.Length == 0 ? null : Named(name);
}
