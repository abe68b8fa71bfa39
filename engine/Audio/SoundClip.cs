/*
 * Holds 16-bit samples and converts them to and from WAV bytes. Header serves both directions:
 * ToWav writes it before the samples, and Load accepts only a file that starts with exactly the
 * header its length calls for. A WAV with extra chunks, another rate or stereo sound is therefore
 * refused.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Vesk.Engine.Audio;

/// <summary>A recorded sound: 16-bit mono at the mixer's rate, kept as a WAV file.</summary>
public sealed class SoundClip(short[] samples)
{
    public const int SampleRate = 32000;

    private const int HeaderSize = 44;

    /// <summary>Ten minutes of sound, far beyond the longest tune shipped, which lasts about one.</summary>
    private const long MostBytes = 10L * 60 * SampleRate * sizeof(short) + HeaderSize;

    public ReadOnlySpan<short> Samples => samples;

    public float Seconds => samples.Length / (float)SampleRate;

    public static SoundClip Load(Assets assets, string file)
    {
        var bytes = assets.ReadBytes(file, MostBytes);
        // The length test must come first, as it keeps the data size from going negative. One
        // second is 64000 data bytes in a file of 64044.
        return bytes.Length >= HeaderSize && bytes.AsSpan().StartsWith(Header(bytes.Length - HeaderSize))
            ? new SoundClip(MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderSize)).ToArray())
            : throw new AssetException(file, null, $"must be a plain 16-bit mono WAV file at {SampleRate} Hz");
    }

    /// <summary>Takes samples from -1 to 1.</summary>
    public static SoundClip FromSignal(IEnumerable<float> signal) =>
        new([.. signal.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue))]);

    public byte[] ToWav() => [.. Header(samples.Length * sizeof(short)), .. MemoryMarshal.AsBytes(Samples)];

    private static byte[] Header(int dataSize)
    {
        // Typed as short so that BinaryWriter emits two bytes for each, as these fields need; the
        // int values take four.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        using var header = new MemoryStream();
        using var writer = new BinaryWriter(header, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and the size field, 8 bytes together.
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header.ToArray();
    }
}
