namespace Vesk.Engine;

/// <summary>The run's random numbers; the same seed gives the same game.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A number between the two ends, both included.</summary>
    public float Range(float min, float max) => (float)double.Lerp(min, max, _random.Next(FloatSteps + 1) / (double)FloatSteps);

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
