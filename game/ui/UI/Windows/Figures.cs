using System.Globalization;
using Vesk.ScientificNotation;

namespace Game.UI.Windows;

/// <summary>How the windows about trains write their numbers.</summary>
internal static class Figures
{
    public const string Empty = "---";

    public static string Hour(int hour) => $"{hour:00}:00";

    public static string Money(double amount) => amount.ToScnString(2);

    public static string Percent(double fraction, int digits) => (fraction * 100).ToScnString(digits);

    /// <summary>Unrounded, but without the noise in a double's last digits: 0.07 is 7.</summary>
    public static string Percent(double fraction) => (fraction * 100).ToString("G15", CultureInfo.CurrentCulture);
}
