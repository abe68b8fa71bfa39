/*
 * Computes notes one moment at a time: a voice sums decaying sines from Partial and scales them by
 * Attack, so that a note rises from silence instead of starting with a crack. Nothing is
 * remembered between calls, so moments may be asked for in any order, but time must not be
 * negative. The sums can pass 1, as with Keys at up to 1.45.
 */
namespace Sounds;

/// <summary>The signal of one note, <paramref name="time"/> seconds after it was struck.</summary>
internal delegate double Instrument(double frequency, double time);

/// <summary>Each voice is a few sine partials that fade at their own rates.</summary>
internal static class Instruments
{
    public static double Bells(double frequency, double time) => Attack(time, 0.006)
        * (Partial(frequency, time, 1.9) + (0.22 * Partial(2 * frequency, time, 3.5)) + (0.1 * Partial(4 * frequency, time, 9)));

    public static double Flute(double frequency, double time)
    {
        // The vibrato bends time, not frequency: five swings a second, at full depth after half a
        // second, move 440 Hz by about 1.7 Hz either way.
        var wavering = time + (0.00012 * Math.Min(1, time * 2) * Math.Sin(Math.Tau * 5 * time));
        return Attack(time, 0.06) * (Partial(frequency, wavering, 0.5) + (0.16 * Partial(2 * frequency, wavering, 0.8)));
    }

    public static double Keys(double frequency, double time) => Attack(time, 0.01)
        * (Partial(frequency, time, 3) + (0.35 * Partial(2 * frequency, time, 5)) + (0.1 * Partial(3 * frequency, time, 8)));

    /// <summary>
    /// The two partials lie 0.4% apart and so beat slowly, about 1.8 times a second at 440 Hz.
    /// </summary>
    public static double Strings(double frequency, double time) =>
        Attack(time, 0.5) * (Partial(frequency * 0.998, time, 0.2) + (0.6 * Partial(frequency * 1.002, time, 0.2)));

    public static double Bass(double frequency, double time) => Attack(time, 0.012)
        * (Partial(frequency, time, 1.5) + (0.45 * Partial(2 * frequency, time, 2.6)) + (0.14 * Partial(3 * frequency, time, 5)));

    public static double Click(double frequency, double time) =>
        Attack(time, 0.002) * (Partial(frequency, time, 75) + (0.5 * Partial(frequency / 2, time, 60)));

    private static double Attack(double time, double seconds) => Math.Min(1, time / seconds);

    private static double Partial(double frequency, double time, double decay) =>
        Math.Sin(Math.Tau * frequency * time) * Math.Exp(-decay * time);
}
