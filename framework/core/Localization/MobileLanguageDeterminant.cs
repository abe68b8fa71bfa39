using Vesk.Settings;

namespace Vesk.Localization;

/// <summary>The device's language, or the nearest offered one to the player's own choice.</summary>
public sealed class MobileLanguageDeterminant : LanguageDeterminant
{
    public override DeviceLanguage GetDefaultLanguage() => GameSettings.Instance switch
    {
        { IsAutoLanguage: true } => DeviceLanguages.Current,
        { Language: DeviceLanguage.Belarusian } => DeviceLanguage.Russian,
        { Language: var chosen } when Enum.IsDefined((Languages)chosen) => chosen,
        _ => DeviceLanguage.English,
    };
}
