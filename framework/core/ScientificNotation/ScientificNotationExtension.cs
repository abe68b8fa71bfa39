using System.Globalization;

namespace Vesk.ScientificNotation;

/// <summary>Amounts as the player reads them: 12.5, 1.23K, 45.60M, 7.00aa.</summary>
public static class ScientificNotationExtension
{
    private const string StandardSuffixes = "KMBT";
    private const int Letters = 26;

    /// <param name="digits">The most decimals shown of an amount below 1000.</param>
    public static string ToScnString(this double value, int digits) => Math.Abs(value) < 1000
        // Adding zero turns a rounded -0 into 0.
        ? (Math.Round(value, digits, MidpointRounding.ToEven) + 0.0).ToString("G15", CultureInfo.CurrentCulture)
        : ToLargeForm(value);

    public static string ToScnString(this int value) => ToScnString((long)value);

    public static string ToScnString(this long value) =>
        value is > -1000 and < 1000 ? value.ToString(CultureInfo.InvariantCulture) : ToLargeForm(value);

    private static string ToLargeForm(double value)
    {
        if (!double.IsFinite(value))
        {
            return value.ToString(CultureInfo.CurrentCulture);
        }

        // Digits and exponent come from one rendering, so they agree when rounding carries into a new digit.
        Span<char> text = stackalloc char["0.00000000000000E+000".Length];
        Math.Round(Math.Abs(value), MidpointRounding.AwayFromZero).TryFormat(text, out _, "E14", CultureInfo.InvariantCulture);
        var exponent = int.Parse(text[^3..], CultureInfo.InvariantCulture);
        text[1] = text[0];
        ReadOnlySpan<char> digits = text[1..];
        var lead = exponent % 3 + 1;
        return $"{(value < 0 ? "-" : "")}{digits[..lead]}.{digits.Slice(lead, 2)}{Suffix(exponent / 3 - 1)}";
    }

    private static string Suffix(int group)
    {
        var index = group - StandardSuffixes.Length;
        return index < 0 ? $"{StandardSuffixes[group]}" : $"{(char)('a' + index / Letters)}{(char)('a' + index % Letters)}";
    }
}
