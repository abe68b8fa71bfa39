using Vesk.Engine.Audio;

namespace Sounds;

/// <summary>A length of tape that notes are added onto.</summary>
internal sealed class Track(float seconds)
{
    private const int Rate = SoundClip.SampleRate;
    private const float Release = 0.4f;

    private readonly float[] _signal = new float[(int)(seconds * Rate)];

    public void Play(Instrument instrument, float frequency, float start, float held, float volume)
    {
        var first = (int)(start * Rate);
        for (var i = 0; i < (held + Release) * Rate && first + i < _signal.Length; i++)
        {
            var time = i / (double)Rate;
            var letGo = Math.Clamp(1 - ((time - held) / Release), 0, 1);
            _signal[first + i] += (float)(volume * letGo * letGo * instrument(frequency, time));
        }
    }

    /// <summary>Puts the music in a station hall, with a few dulled echoes that feed on themselves.</summary>
    public void AddHall(float amount)
    {
        var dry = (float[])_signal.Clone();
        foreach (var delay in (int[])[1499, 1889, 2381, 2999, 3571])
        {
            var echo = new float[dry.Length];
            var dulled = 0f;
            for (var i = delay; i < dry.Length; i++)
            {
                dulled = float.Lerp(dulled, dry[i - delay] + echo[i - delay], 0.35f);
                echo[i] = dulled * 0.68f;
                _signal[i] += echo[i] * amount;
            }
        }
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/> and fades the very end to silence.</summary>
    public SoundClip ToClip(float peak)
    {
        var gain = peak / _signal.Max(Math.Abs);
        var fade = _signal.Length / 100f;
        return SoundClip.FromSignal(_signal.Select((sample, i) => sample * gain * Math.Min(1, (_signal.Length - 1 - i) / fade)));
    }
}
