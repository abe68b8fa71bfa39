namespace Vesk.Localization;

/// <summary>
/// The placeholders of a text, {0}, {1} and so on, read as filling them in would read them, so that a table can be held
/// to what the game fills in before a text is ever shown.
/// </summary>
public static class TextFormat
{
    /// <summary>The numbers of the placeholders that <paramref name="text"/> uses, or why it cannot be filled in.</summary>
    public static (SortedSet<int> Used, string? Problem) Placeholders(string text)
    {
        var used = new SortedSet<int>();
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] == '}')
            {
                if (at + 1 < text.Length && text[at + 1] == '}')
                {
                    at++;
                    continue;
                }

                return (used, $"a '}}' at letter {at + 1} closes no placeholder (write }}}} for the letter itself)");
            }

            if (text[at] != '{')
            {
                continue;
            }

            if (at + 1 < text.Length && text[at + 1] == '{')
            {
                at++;
                continue;
            }

            var close = text.IndexOf('}', at);
            var inside = close < 0 ? text[(at + 1)..] : text[(at + 1)..close];
            if (close < 0 || inside.Contains('{', StringComparison.Ordinal))
            {
                return (used, $"the '{{' at letter {at + 1} is not closed (write {{{{ for the letter itself)");
            }

            if (inside.Length is 0 or > 2 || !inside.All(char.IsAsciiDigit))
            {
                return (used, $"{{{Shortened(inside)}}} is not a placeholder: one holds only its number, as {{0}}");
            }

            used.Add(int.Parse(inside, System.Globalization.CultureInfo.InvariantCulture));
            at = close;
        }

        return (used, null);
    }

    /// <summary>How a set of placeholders is named in a message: "{0}, {1}", or "none".</summary>
    public static string Named(IEnumerable<int> used) =>
        used.Any() ? string.Join(", ", used.Select(index => $"{{{index}}}")) : "none";

    /// <summary>
    /// <paramref name="text"/> with <paramref name="values"/> filled in, or nothing when its placeholders do not fit them.
    /// </summary>
    public static string? TryFill(string text, object?[] values, IFormatProvider culture)
    {
        var (used, problem) = Placeholders(text);
        return problem is null && (used.Count == 0 || used.Max < values.Length) ? string.Format(culture, text, values) : null;
    }

    private static string Shortened(string text) => text.Length <= 12 ? text : text[..12] + "…";
}
