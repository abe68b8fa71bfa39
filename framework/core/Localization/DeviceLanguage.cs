using Vesk.Engine;

namespace Vesk.Localization;

/// <summary>A language that a device can be set to, on offer or not. Its name is the name of its table.</summary>
public enum DeviceLanguage
{
    Unknown = 0,
    Belarusian = 3,
    English = Languages.English,
    German = Languages.German,
    Portuguese = Languages.Portuguese,
    Russian = Languages.Russian,
    Spanish = Languages.Spanish,
    Indonesian = Languages.Indonesian,
    French = Languages.French,
    Polish = Languages.Polish,
    Turkish = Languages.Turkish,
    Italian = Languages.Italian,
}

/// <summary>Reads the language of the player's device.</summary>
internal static class DeviceLanguages
{
    public static DeviceLanguage Current => Application.Current.Host.Device.Language switch
    {
        "be" => DeviceLanguage.Belarusian,
        "en" => DeviceLanguage.English,
        "de" => DeviceLanguage.German,
        "pt" => DeviceLanguage.Portuguese,
        "ru" => DeviceLanguage.Russian,
        "es" => DeviceLanguage.Spanish,
        "id" => DeviceLanguage.Indonesian,
        "fr" => DeviceLanguage.French,
        "pl" => DeviceLanguage.Polish,
        "tr" => DeviceLanguage.Turkish,
        "it" => DeviceLanguage.Italian,
        _ => DeviceLanguage.Unknown,
    };
}
