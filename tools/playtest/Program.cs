/*
 * Looks up the first argument among the commands and passes the remaining ones to that command's
 * Run. True means that the command accepted its arguments and ran; false means that they did not
 * fit. A missing or unknown name leads to the usage of all commands, and refused arguments to the
 * usage of that command alone, both with exit code 2.
 */
using Playtest;
using Playtest.Bench;
using Playtest.Pace;
using Playtest.Survival;

Command[] commands =
[
    new("look", "FILE.png [SECONDS] [WIDTH HEIGHT]", "a picture of a new game after that long", Pictures.Look),
    new("shots", "DIR [PREFIX] [de|ru|...]", "every window in its telling states, wide and upright", Pictures.Shots),
    new("save", "new|mid|full DIR", "writes a saved game of that stage into DIR", StagedGames.Save),
    new("people", "FILE.png", "a contact sheet of the visitors and staff", Pictures.People),
    new("trains", "FILE.png", "a contact sheet of the locomotives and their carriages", Pictures.Trains),
    new("listen", "FILE.wav", "records two rounds of the music as the game plays it", Recordings.Write),
    new("pace", "[SEED [FPS [PURCHASES.tsv]]]", "plays a whole game sensibly and times its milestones", PaceReport.Run),
    new("bench", "[crowd|station|drawing|windows|hand|start]", "how fast and small the game is, beside its targets", Benchmark.Run),
    new("random", "[FRAMES [SEED [FRAMES-A-GAME]]]", "random presses, pauses and restarts at each stage", Trials.PlayAtRandom),
    new("damage", "[COUNT [SEED]]", "starts the game on cut, bit-flipped and absurd saves", Trials.DamageSaves),
    new("kill", "[COUNT]", "kills the real executable at random moments and during saves", Trials.Kill),
    new("full-disk", "", "plays on a data folder that is full, and on one that cannot be written", Trials.BlockFolder),
    new("long", "[HOURS]", "counts memory, subscriptions, visitors and tweens through a day's play", Trials.PlayForLong),
];

// The name must match exactly, case included. Without arguments the pattern fails and control
// falls through to the usage.
if (args is [var name, .. var rest] && Array.Find(commands, command => command.Name == name) is { } chosen)
{
    if (chosen.Run(rest))
    {
        // Passes on the code that a command may have set while running; it is 0 if nobody set it.
        return Environment.ExitCode;
    }

    // Narrows the list before the column width is measured, so the usage below fits this one
    // command.
    commands = [chosen];
}

Console.Error.WriteLine("Usage: dotnet run --project tools/playtest -c Release -- COMMAND");
// The summaries line up two spaces past the longest command, whatever its arguments.
var width = commands.Max(command => command.Name.Length + 1 + command.Arguments.Length) + 2;
Array.ForEach(commands, command => Console.Error.WriteLine($"  {(command.Name + " " + command.Arguments).PadRight(width)}{command.Summary}"));
return 2;
