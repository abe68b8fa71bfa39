using Vesk.Engine;

namespace Vesk.Localization;

/// <summary>Decides which language the game starts in.</summary>
public abstract class LanguageDeterminant : Component
{
    public abstract DeviceLanguage GetDefaultLanguage();
}
