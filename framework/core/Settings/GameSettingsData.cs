namespace Vesk.Settings;

/// <summary>The saved form of the player's settings.</summary>
public record struct GameSettingsData
{
    public bool IsInitialized;
    public int FPS;
    public bool IsMusicOn;
    public bool IsSoundOn;
    public bool IsAutoLanguage;

    // Saves spell it this way.
    public int Langauge;
}
