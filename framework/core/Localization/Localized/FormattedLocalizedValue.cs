using System.Globalization;

namespace Vesk.Localization.Localized;

/// <summary>The text of a key with one value filled in.</summary>
public sealed class FormattedLocalizedValue
{
    private string? _keyLocalization;
    private object? _value;

    /// <summary>Looked up when read, so it is always in the current language.</summary>
    public string Value => Localization.Instance.GetValue(_keyLocalization) is var text && _value is null
        ? text
        : string.Format(CultureInfo.CurrentCulture, text, _value);

    public void SetKey(string key) => _keyLocalization = key;

    public void SetValue(string value) => _value = value;

    public void SetValue(int value) => _value = value;

    public void SetValue(long value) => _value = value;

    public void SetValue(float value) => _value = value;

    public void SetValue(double value) => _value = value;
}
