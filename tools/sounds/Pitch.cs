/*
 * Turns a note name into hertz by counting semitones from A4.
 */
namespace Sounds;

/// <summary>Note names such as "A4" and "Bb2".</summary>
internal static class Pitch
{
    public static float Frequency(string note)
    {
        // A letter's index is its semitone above C: "Bb2" gives 10, hence 116.5 Hz.
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0], StringComparison.Ordinal) + (note[1] == 'b' ? -1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, (semitone - 9 + (12 * (octave - 4))) / 12f);
    }
}
