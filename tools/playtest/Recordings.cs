using Vesk.Engine.Audio;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>Records what a headless run would send to the speakers, and measures it.</summary>
public static class Recordings
{
    public static float[] Listen(HeadlessHost host, float seconds)
    {
        var perFrame = (int)(host.FrameTime * SoundClip.SampleRate);
        var signal = new float[(int)(seconds / host.FrameTime) * perFrame];
        host.App.Sound.HasListener = true;
        for (var start = 0; start < signal.Length; start += perFrame)
        {
            host.Step();
            host.App.Sound.Mix(signal.AsSpan(start, perFrame));
        }

        return signal;
    }

    /// <summary>The lowest peak of any twentieth of a second; a gap makes it 0.</summary>
    public static float Quietest(float[] signal) =>
        signal.Chunk(SoundClip.SampleRate / 20).SkipLast(1).Min(chunk => chunk.Max(Math.Abs));

    /// <summary>The largest change from one sample to the next; a jump stands out in it.</summary>
    public static float SteepestStep(float[] signal) => signal.Zip(signal.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    internal static bool Write(string[] arguments)
    {
        if (arguments is not [var file])
        {
            return false;
        }

        using var game = new GameSession().Start();
        var signal = Listen(game.Host, seconds: 140);
        File.WriteAllBytes(file, SoundClip.FromSignal(signal).ToWav());
        Console.WriteLine(
            $"peak {signal.Max(Math.Abs):0.000}, quietest {Quietest(signal):0.000}, steepest step {SteepestStep(signal):0.000}");
        return true;
    }
}
