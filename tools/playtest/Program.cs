using Playtest;
using Playtest.Pace;

Command[] commands =
[
    new("look", "FILE.png [SECONDS] [WIDTH HEIGHT]", "a picture of a new game after that long", Pictures.Look),
    new("shots", "DIR [PREFIX] [de|ru|...]", "every window in its telling states, wide and upright", Pictures.Shots),
    new("save", "new|mid|full DIR", "writes a saved game of that stage into DIR", StagedGames.Save),
    new("people", "FILE.png", "a contact sheet of the visitors and staff", Pictures.People),
    new("trains", "FILE.png", "a contact sheet of the locomotives and their carriages", Pictures.Trains),
    new("listen", "FILE.wav", "records two rounds of the music as the game plays it", Recordings.Write),
    new("pace", "[SEED] [PURCHASES.tsv]", "plays a whole game sensibly and prints when its milestones fell", PaceReport.Run),
    new("bench", "", "the full station's headless speed, allocation, draw calls and triangles", StationBench.Run),
    new("bench-crowd", "", "times walking agents among 500 obstacles", CrowdBench.Run),
    new("bench-drawing", "[DIR]", "times the renderer on a crowd as large as the full station's", DrawingBench.Run),
];

if (args is [var name, .. var rest] && Array.Find(commands, command => command.Name == name) is { } chosen)
{
    if (chosen.Run(rest))
    {
        return 0;
    }

    commands = [chosen];
}

Console.Error.WriteLine("Usage: dotnet run --project tools/playtest -c Release -- COMMAND");
Array.ForEach(commands, command => Console.Error.WriteLine($"  {command.Name + " " + command.Arguments,-42}{command.Summary}"));
return 2;
