using System.Globalization;
using Vesk.Engine.UI;

namespace Vesk.Localization.Localized;

/// <summary>Shows the text of a key with values filled in for {0}, {1} and {2}.</summary>
public sealed class FormattedLocalizedTmp(string keyLocalization, Text? tmp = null) : LocalizedText(tmp), ITextKeys
{
    private string _key = keyLocalization;
    private object[]? _values;

    public IEnumerable<string> TextKeys { get; } = [keyLocalization];

    /// <param name="reset">Whether to show the new text now, or only with the next value.</param>
    public void SetKey(string key, bool reset = true)
    {
        _key = key;
        if (reset)
        {
            Render();
        }
    }

    public override void SetValue(string value) => Show([value]);

    public void SetValue(string first, string second) => Show([first, second]);

    public void SetValue(string first, string second, string third) => Show([first, second, third]);

    protected override string Compose(ILocalization localization) =>
        _values is null ? localization.GetValue(_key) : localization.Fill(_key, _values, CultureInfo.CurrentCulture);

    private void Show(object[] values)
    {
        _values = values;
        Render();
    }
}
