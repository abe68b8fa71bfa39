using Vesk.Common;
using Vesk.Settings;

namespace Vesk.Localization;

/// <summary>Holds the table of one language. It is English until the settings are loaded, and where a table is missing.</summary>
public sealed class Localization(LanguageDeterminant languageDeterminant) : SingletonBehaviour<Localization>, ILocalization
{
    private readonly Dictionary<string, string> _localizationValues = [];
    private Dictionary<string, string>? _english;
    private bool _hasTable;

    public event Action<ILocalization>? LanguageChanged;

    /// <summary>
    /// How many values the code fills into the text of a key, or nothing for a text that it does not format. A call that
    /// gives another number is a mistake in the code, which is logged; the text is still filled in as well as it can be.
    /// </summary>
    public Func<string, int?>? FilledValues { get; init; }

    /// <summary>The language whose table is loaded.</summary>
    public DeviceLanguage Language { get; private set; } = DeviceLanguage.English;

    public string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (_localizationValues.TryGetValue(key, out var text))
        {
            return text;
        }

        App.Log.Warning($"[Localization] Key Not Found: [{key}]");
        return key;
    }

    public string Fill(string? key, object?[] values, IFormatProvider culture)
    {
        if (FilledValues is not null && !string.IsNullOrEmpty(key) && (FilledValues(key) ?? 0) is var count
            && count != values.Length)
        {
            App.Log.Warning($"[Localization] [{key}] is given {values.Length} values, where the game fills {count}");
        }

        var text = GetValue(key);
        if (TextFormat.TryFill(text, values, culture) is { } filled)
        {
            return filled;
        }

        App.Log.Warning($"[Localization] The text of [{key}] does not fit the {values.Length} values given to it");
        _english ??= Table(DeviceLanguage.English);
        var english = string.IsNullOrEmpty(key) ? "" : _english.GetValueOrDefault(key, key);
        return TextFormat.TryFill(english, values, culture) ?? english;
    }

    public void SetDefaultLanguage() => SetLanguage(languageDeterminant.GetDefaultLanguage());

    public void SetLanguage(Languages language) => SetLanguage((DeviceLanguage)language);

    public void SetLanguage(DeviceLanguage language)
    {
        // Also for the table already loaded: English may only be standing in for the language that the settings hold.
        GameSettings.Instance.Language = language;
        if (language != Language || !_hasTable)
        {
            LoadTable(language);
        }
    }

    protected override void OnAwake()
    {
        if (GameSettings.IsLoaded)
        {
            SetDefaultLanguage();
        }
        else
        {
            LoadTable(DeviceLanguage.English);
            GameSettings.Loaded += GameSettingsOnLoaded;
        }
    }

    protected override void OnRemoved() => GameSettings.Loaded -= GameSettingsOnLoaded;

    private static string PathOf(DeviceLanguage language) => $"Localization/{language}";

    private static Dictionary<string, string> Table(DeviceLanguage language)
    {
        var table = new Dictionary<string, string>();
        foreach (var (key, value) in App.Assets.Load<ListHolder<NodeLocalization>>(PathOf(language)).Values)
        {
            table[key.ToLowerInvariant()] = value;
        }

        return table;
    }

    private void GameSettingsOnLoaded(GameSettings settings)
    {
        GameSettings.Loaded -= GameSettingsOnLoaded;
        SetDefaultLanguage();
    }

    private void LoadTable(DeviceLanguage language)
    {
        Language = App.Assets.Exists(PathOf(language) + ".json") ? language : DeviceLanguage.English;
        _localizationValues.Clear();
        foreach (var (key, value) in Table(Language))
        {
            _localizationValues[key] = value;
        }

        _hasTable = true;
        LanguageChanged?.Invoke(this);
    }
}
