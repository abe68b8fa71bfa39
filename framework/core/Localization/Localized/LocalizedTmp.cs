using Vesk.Engine.UI;

namespace Vesk.Localization.Localized;

/// <summary>Shows the text of a key; the value it is given is the key.</summary>
public sealed class LocalizedTmp(string key = "", Text? tmp = null) : LocalizedText(tmp), ITextKeys
{
    private string _key = key;

    public IEnumerable<string> TextKeys { get; } = [key];

    public override void SetValue(string value)
    {
        _key = value;
        Render();
    }

    protected override string Compose(ILocalization localization) => localization.GetValue(_key);
}
