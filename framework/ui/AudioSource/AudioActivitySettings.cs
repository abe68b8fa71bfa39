namespace Vesk.AudioSource;

/// <summary>The two audio switches in a store of preferences, for a game that does not keep them in its save.</summary>
public sealed class AudioActivitySettings(IDictionary<string, int> preferences)
{
    private const string MusicKey = "Music";
    private const string SoundKey = "Sound";

    public bool IsMusicOn
    {
        get => Read(MusicKey);
        set => preferences[MusicKey] = value ? 1 : 0;
    }

    public bool IsSoundOn
    {
        get => Read(SoundKey);
        set => preferences[SoundKey] = value ? 1 : 0;
    }

    private bool Read(string key) => preferences.TryAdd(key, 1) || preferences[key] != 0;
}
