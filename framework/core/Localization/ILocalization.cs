namespace Vesk.Localization;

/// <summary>The texts of the current language.</summary>
public interface ILocalization
{
    event Action<ILocalization>? LanguageChanged;

    /// <summary>The text of a lower-case key. No key gives no text, and an unknown key is logged and shown itself.</summary>
    string GetValue(string? key);
}
