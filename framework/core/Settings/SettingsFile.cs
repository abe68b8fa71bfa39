using Vesk.Engine;

namespace Vesk.Settings;

/// <summary>What whoever ships the game sets in <c>assets/settings.json</c>.</summary>
/// <param name="RateLink">Where players rate the game; empty while there is no such page.</param>
public sealed record SettingsFile(SaveStoreSettings SaveStore, string RateLink = "")
{
    public const string Path = "settings";

    public static SettingsFile Load() => Application.Current.Assets.Load<SettingsFile>(Path);
}

/// <summary>What the saved game's cipher is made from.</summary>
public sealed record SaveStoreSettings(string password, string SaltKey, string VIKey);
