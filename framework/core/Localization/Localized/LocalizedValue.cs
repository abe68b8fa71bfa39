namespace Vesk.Localization.Localized;

/// <summary>The text of one key, kept current for as long as the localization lives.</summary>
public sealed class LocalizedValue
{
    private readonly string _key;

    public LocalizedValue(string key)
    {
        _key = key;
        if (Localization.InstanceOrNull is { } localization)
        {
            localization.LanguageChanged += Refresh;
            Value = localization.GetValue(key);
        }
    }

    public event Action? Changed;

    public string Value { get; private set; } = "";

    /// <summary>Stops following the language.</summary>
    public void Destroy() => Localization.InstanceOrNull?.LanguageChanged -= Refresh;

    private void Refresh(ILocalization localization)
    {
        Value = localization.GetValue(_key);
        Changed?.Invoke();
    }
}
