/*
 * Writes music.wav and click.wav, replacing any already there, or returns 2 and writes nothing
 * unless given exactly one existing folder.
 */
using Sounds;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine(
        "Writes the music and the click into an existing folder: dotnet run --project tools/sounds -- assets/Sounds");
    return 2;
}

// The track is just as long as its one note.
var click = new Track(seconds: 0.09f);
click.Play(Instruments.Click, Pitch.Frequency("A5"), start: 0, held: 0.09f, volume: 1);

File.WriteAllBytes(Path.Combine(folder, "music.wav"), PlatformWaltz.Record().ToClip(peak: 0.6f).ToWav());
File.WriteAllBytes(Path.Combine(folder, "click.wav"), click.ToClip(peak: 0.3f).ToWav());
return 0;
