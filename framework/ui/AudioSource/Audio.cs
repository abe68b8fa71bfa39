using Vesk.Common;
using Vesk.Engine.Audio;
using Vesk.Settings;

namespace Vesk.AudioSource;

/// <summary>Plays sounds and owns the music, as far as the player's settings allow.</summary>
public sealed class Audio(
    Music music, SoundSource audioSourceSound, params IReadOnlyList<DataAudioClipTypeSound> listDataAudioClipTypeSounds)
    : SingletonBehaviour<Audio>
{
    private GameSettings? _gameSettings;

    public bool IsPlaySound { get; private set; }

    /// <summary>Whether music is switched on.</summary>
    public bool IsPlayMusic => music.IsPlay;

    /// <summary>Whether music can be heard now.</summary>
    public bool IsPlayingMusic => music.IsPlaying;

    public void SetActiveMusic(bool isOn)
    {
        if (music.IsPlay != isOn)
        {
            music.SetPlay(isOn);
            _gameSettings?.IsMusicOn = isOn;
            music.Play();
        }
    }

    public void SetActiveSound(bool isOn)
    {
        IsPlaySound = isOn;
        _gameSettings?.IsSoundOn = isOn;
    }

    public void PlaySound(SoundClip? clip)
    {
        if (IsPlaySound && clip is not null)
        {
            audioSourceSound.PlayOnce(clip);
        }
    }

    public void PlaySound(SoundType type) =>
        PlaySound(listDataAudioClipTypeSounds.FirstOrDefault(sound => sound.Type == type)?.AudioClip);

    public void PlayMusic() => music.Play();

    protected override void OnAwake()
    {
        if (GameSettings.IsLoaded)
        {
            Apply(GameSettings.Instance);
        }
        else
        {
            GameSettings.Loaded += Apply;
        }
    }

    protected override void OnRemoved() => GameSettings.Loaded -= Apply;

    private void Apply(GameSettings settings)
    {
        GameSettings.Loaded -= Apply;
        _gameSettings = settings;
        IsPlaySound = settings.IsSoundOn;
        music.SetPlay(settings.IsMusicOn);
    }
}

/// <summary>The clip that stands for a kind of sound.</summary>
public sealed record DataAudioClipTypeSound(SoundClip? AudioClip, SoundType Type);

/// <summary>Kinds of sound that can be played without holding their clip. The game has none so far.</summary>
public enum SoundType;
