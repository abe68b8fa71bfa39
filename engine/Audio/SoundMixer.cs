namespace Vesk.Engine.Audio;

/// <summary>Adds up what is playing. A device pulls the signal from its own thread; without one, frames move it on.</summary>
public sealed class SoundMixer
{
    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Set by whoever calls <see cref="Mix"/>, so that frames no longer move the sounds on.</summary>
    public bool HasListener { get; set; }

    /// <summary>Writes the next samples of the signal, from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                var samples = voice.Clip.Samples[Math.Min(voice.Position, voice.Clip.Samples.Length)..];
                for (var i = 0; i < Math.Min(output.Length, samples.Length); i++)
                {
                    output[i] = Math.Clamp(output[i] + (samples[i] * voice.Volume / short.MaxValue), -1, 1);
                }
            }

            Advance(output.Length);
        }
    }

    internal Voice Start(SoundClip clip, float volume)
    {
        var voice = new Voice(clip, volume);
        lock (_lock)
        {
            _voices.Add(voice);
        }

        return voice;
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
        {
            voice.Position = voice.Clip.Samples.Length;
        }
    }

    internal void Step(float seconds)
    {
        if (!HasListener)
        {
            Advance((int)MathF.Round(seconds * SoundClip.SampleRate));
        }
    }

    private void Advance(int samples)
    {
        foreach (var voice in _voices)
        {
            voice.Position += samples;
        }

        _voices.RemoveAll(static voice => voice.IsOver);
    }

    internal sealed class Voice(SoundClip clip, float volume)
    {
        public SoundClip Clip => clip;

        public float Volume => volume;

        public int Position { get; set; }

        public bool IsOver => Position >= clip.Samples.Length;
    }
}
