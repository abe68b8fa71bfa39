/*
 * Converts time units, fractions and text, reading numbers in the current culture, so the same
 * text can parse differently under another one.
 */
using System.Globalization;

namespace Vesk.Common.Extensions;

/// <summary>Conversions between units of time, and from text.</summary>
public static class ConversionExtension
{
    /// <summary>
    /// Dividing by 60.0 keeps the fraction: 90 seconds give 1.5.
    /// </summary>
    public static double FromSecondsToMinutes(this int seconds) => seconds / 60.0;

    public static double FromSecondsToHours(this int seconds) => seconds / 3600.0;

    public static double FromMinutesToSeconds(this int minutes) => minutes * 60;

    public static double FromHoursToSeconds(this int hours) => hours * 3600;

    public static double ToPercent(this double value) => value * 100;

    public static double ToDouble(this string value) => double.Parse(value, CultureInfo.CurrentCulture);

    /// <summary>Reads two whole numbers written as "3;4".</summary>
    public static Vector2 ToVector2(this string value)
    {
        // Parts after the second are ignored, so "3;4;5" gives (3, 4); fewer than two throw
        // FormatException.
        var (x, y) = value.ToVector2Int();
        return new Vector2(x, y);
    }

    /// <summary>Reads two whole numbers written as "3;4".</summary>
    public static (int X, int Y) ToVector2Int(this string value) => value.Split(';') is [var x, var y, ..]
        ? (int.Parse(x, CultureInfo.CurrentCulture), int.Parse(y, CultureInfo.CurrentCulture))
        : throw new FormatException($"\"{value}\" is not two numbers with a \";\" between them.");

    /// <summary>
    /// An unknown name gives the default member, while null throws ArgumentException.
    /// </summary>
    public static T ToEnum<T>(this string value)
        where T : struct, Enum => Enums.GetType<T>(value);
}
