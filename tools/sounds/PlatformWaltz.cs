/*
 * Composes the waltz from tables of bars. Record strings the sections together, and a bar's index
 * alone decides when it sounds; for each bar Accompany lays down the chord and Sing the melody,
 * both into the same Track.
 */
namespace Sounds;

/// <summary>The game's music: 32 bars of a slow waltz in F, and a tail that rings on under the next round.</summary>
internal static class PlatformWaltz
{
    /// <summary>Two seconds a bar, so the game starts the next round at 64 seconds.</summary>
    private const float Bar = 2;
    /// <summary>
    /// Three beats a bar, each two thirds of a second.
    /// </summary>
    private const float Beat = Bar / 3;
    private const float Tail = 2;

    // A bar is a chord and six half beats, where "-" holds the note before.
    private static readonly string[] Verse =
    [
        "F: C5 - - A4 C5 F5", "Am: E5 - - - C5 -", "Bb: D5 - - Bb4 D5 G5", "F: F5 - C5 - - -",
        "Gm: Bb4 - - A4 Bb4 D5", "Dm: F5 - E5 - D5 -",
    ];

    /// <summary>
    /// A verse has six bars; one of these two endings makes it eight. The first stops on C and
    /// leaves the tune open, the second comes home to F.
    /// </summary>
    private static readonly string[] Question = ["Gm: D5 - Bb4 - G4 A4", "C: G4 - - - - -"];
    private static readonly string[] Answer = ["C: G4 - C5 - Bb4 G4", "F: F4 - - - - -"];

    private static readonly string[] Journey =
    [
        "Dm: A4 - D5 - E5 F5", "Am: E5 - - - A4 -", "Bb: F5 - G5 - A5 G5", "F: F5 - - - C5 -",
        "Gm: D5 - G5 - F5 D5", "Am: C5 - E5 - D5 C5", "Bb: Bb4 - D5 - F5 -", "C: E5 - - - - -",
    ];

    /// <summary>
    /// The first note is the bass, the others are for strings and keys. A chord named in a bar must
    /// have an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["F"] = ["F2", "A3", "C4", "F4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
        ["Bb"] = ["Bb2", "Bb3", "D4", "F4"],
        ["Gm"] = ["G2", "G3", "Bb3", "D4"],
        ["Dm"] = ["D3", "A3", "D4", "F4"],
        ["C"] = ["C3", "G3", "C4", "E4"],
    };

    public static Track Record()
    {
        (string Notes, Instrument Lead, float Volume)[] bars =
        [
            .. Verse.Concat(Question).Concat(Verse).Concat(Answer).Select(bar => (bar, (Instrument)Instruments.Bells, 0.5f)),
            .. Journey.Select(bar => (bar, (Instrument)Instruments.Flute, 0.3f)),
            .. Verse.Concat(Answer).Select(bar => (bar, (Instrument)Instruments.Bells, 0.5f)),
        ];
        // 32 bars of two seconds and the tail make 66 seconds.
        var track = new Track((bars.Length * Bar) + Tail);
        foreach (var (index, (notes, lead, volume)) in bars.Index())
        {
            // "F: C5 - - A4 C5 F5" becomes the chord "F" and six half beats.
            var words = notes.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries);
            Accompany(track, Chords[words[0]], index * Bar);
            Sing(track, lead, words[1..], index * Bar, volume);
        }

        // Called after the loop, when the notes of all bars are in the track.
        track.AddHall(0.11f);
        return track;
    }

    private static void Accompany(Track track, string[] chord, float start)
    {
        track.Play(Instruments.Bass, Pitch.Frequency(chord[0]), start, held: 2.6f * Beat, volume: 0.4f);
        foreach (var (index, note) in chord[1..].Index())
        {
            // Each higher note of the chord comes 12 ms after the one below, like a strummed hand.
            var (frequency, strum) = (Pitch.Frequency(note), index * 0.012f);
            track.Play(Instruments.Strings, frequency, start, held: Bar, volume: 0.03f);
            // The keys play on beats two and three, the latter softer, and leave the first beat to
            // the bass.
            track.Play(Instruments.Keys, frequency, start + Beat + strum, held: Beat / 2, volume: 0.11f);
            track.Play(Instruments.Keys, frequency, start + (2 * Beat) + strum, held: Beat / 2, volume: 0.085f);
        }
    }

    private static void Sing(Track track, Instrument lead, string[] halfBeats, float start, float volume)
    {
        // Steps are numbered before the holds are dropped, so each note keeps its place in the
        // bar.
        foreach (var (index, note) in halfBeats.Index().Where(step => step.Item != "-"))
        {
            // In "C5 - - A4" the C5 lasts three half beats, one second. Holds are counted within
            // the bar only, so a note cannot be tied into the next.
            var length = 1 + halfBeats.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var accent = index == 0 ? 1 : 0.8f;
            track.Play(lead, Pitch.Frequency(note), start + (index * Beat / 2), length * Beat / 2, volume * accent);
        }
    }
}
