namespace Vesk.Engine.Audio;

/// <summary>Plays its own clip, and any number of others once.</summary>
public sealed class SoundSource(SoundClip? clip = null, float volume = 1) : Component
{
    private SoundMixer.Voice? _voice;

    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>Seconds into the own clip: its length once it has run out, and 0 after a stop.</summary>
    public float Time => _voice is { } voice ? Math.Min(voice.Clip.Seconds, voice.Position / (float)SoundClip.SampleRate) : 0;

    /// <summary>Starts the own clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        _voice = clip is null ? null : App.Sound.Start(clip, volume);
    }

    public void PlayOnce(SoundClip sound) => App.Sound.Start(sound, volume);

    public void Stop()
    {
        if (_voice is not null)
        {
            App.Sound.Stop(_voice);
            _voice = null;
        }
    }

    protected override void OnDisabled() => Stop();
}
