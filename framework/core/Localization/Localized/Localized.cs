/*
 * Formats numbers as text for the string overload that subclasses supply; interpolation follows
 * the current culture, so 1.5 can come out as 1,5.
 */
using Vesk.Engine;

namespace Vesk.Localization.Localized;

/// <summary>A text on screen that follows the language.</summary>
public abstract class Localized : Component, ILocalized
{
    public abstract Color Color { get; set; }

    public abstract void SetValue(string value);

    public void SetValue(int value) => SetValue($"{value}");

    public void SetValue(long value) => SetValue($"{value}");

    public void SetValue(float value) => SetValue($"{value}");

    public void SetValue(double value) => SetValue($"{value}");
}
