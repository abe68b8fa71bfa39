namespace Vesk.Localization;

/// <summary>The texts of the current language.</summary>
public interface ILocalization
{
    event Action<ILocalization>? LanguageChanged;

    /// <summary>The text of a lower-case key. No key gives no text, and an unknown key is logged and shown itself.</summary>
    string GetValue(string? key);

    /// <summary>
    /// The text of a key with <paramref name="values"/> filled in for {0}, {1} and so on. A text whose placeholders do
    /// not fit the values gives English instead, and English that does not fit either is shown as it is written.
    /// </summary>
    string Fill(string? key, object?[] values, IFormatProvider culture);
}
