using System.Globalization;

namespace Vesk.Localization.Localized;

/// <summary>The text of a key with one value filled in.</summary>
public sealed class FormattedLocalizedValue
{
    private string? _keyLocalization;
    private object? _value;

    /// <summary>Looked up when read, so it is always in the current language.</summary>
    public string Value => _value is null
        ? Localization.Instance.GetValue(_keyLocalization)
        : Localization.Instance.Fill(_keyLocalization, [_value], CultureInfo.CurrentCulture);

    public void SetKey(string key) => _keyLocalization = key;

    public void SetValue(string value) => _value = value;

    public void SetValue(int value) => _value = value;

    public void SetValue(long value) => _value = value;

    public void SetValue(float value) => _value = value;

    public void SetValue(double value) => _value = value;
}
