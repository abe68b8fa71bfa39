/*
 * Runs the trials behind each command and prints their totals. Every command returns false when
 * its arguments make no sense and true once it has run, even if trials failed: Report prints a
 * failure, sets the process exit code to 1 and lets the command go on. Where each trial has its
 * own Report, the next seed, kill or obstacle still gets its turn; the long play is a single
 * trial, so its first failure ends it.
 */
namespace Playtest.Survival;

/// <summary>The survival trials as commands. Each prints its figures, and every failure with the seed that repeats it.</summary>
internal static class Trials
{
    /// <summary>A long play is many short ones, so that a failure is quick to repeat.</summary>
    private const int FramesAPlay = 40_000;

    /// <summary>Start-up and two autosaves.</summary>
    private const int LongestLifeSeconds = 45;

    public static bool PlayAtRandom(string[] arguments)
    {
        // Given "5000 7", this plays at least 5000 frames from seed 7, in plays of 40,000. Null
        // from Numbers fails the pattern too.
        if (Numbers(arguments, 1_000_000, 1, FramesAPlay) is not [var wanted, var seed, var framesAPlay])
        {
            return false;
        }

        var (frames, presses, hits, restarts) = (0L, 0, 0, 0);
        var openings = new SortedDictionary<string, int>();
        // Seeds are used up until the frames suffice, so plays that fail early are made up for by
        // further seeds.
        for (; frames < wanted; seed++)
        {
            using var play = new RandomPlay(seed);
            // The seed also picks the stage, so repeating a seed repeats both. The figures are
            // read after Report and so include a failed play; one that failed before its first
            // frame counts as one frame, or the loop might never end.
            Report(() => play.Run((Stage)(seed % 3), framesAPlay));
            (frames, restarts) = (frames + Math.Max(play.Frames, 1), restarts + play.Restarts);
            (presses, hits) = (presses + play.Player.Presses, hits + play.Player.Hits);
            foreach (var (window, count) in play.Openings)
            {
                openings[window] = openings.GetValueOrDefault(window) + count;
            }
        }

        Console.WriteLine($"{frames} frames, {restarts} restarts, {presses} presses ({hits} on something). Windows opened:");
        openings.ToList().ForEach(window => Console.WriteLine($"  {window.Value,6} {window.Key}"));
        return true;
    }

    public static bool DamageSaves(string[] arguments)
    {
        if (Numbers(arguments, 1000, 1) is not [var count, var firstSeed])
        {
            return false;
        }

        using var saves = new DamagedSaves(Stage.Mid, Stage.Full);
        var outcomes = new List<DamagedSaves.Outcome>();
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            // An outcome is added only if Try returns, so the list's length is the number of
            // survivors.
            Report(() => outcomes.Add(saves.Try(seed)));
        }

        Console.WriteLine($"{outcomes.Count} of {count} survived: {string.Join(", ", outcomes.CountBy(outcome => outcome))}");
        return true;
    }

    public static bool Kill(string[] arguments)
    {
        if (Numbers(arguments, 20) is not [var count])
        {
            return false;
        }

        // All kills share one data folder, so each run goes on from the save that the last one
        // left.
        using var game = new KilledGame(Stage.Mid);
        var kills = new List<KilledGame.Kill>();
        for (var i = 0; i < count; i++)
        {
            var delay = TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestLifeSeconds);
            // Even turns kill at a random moment, odd ones in the first or second save, as the
            // upper bound 3 is excluded.
            Report(() => kills.Add(i % 2 == 0 ? game.KillAfter(delay) : game.KillInSave(Random.Shared.Next(1, 3))));
        }

        Console.WriteLine($"{kills.Count} of {count} kills survived, {kills.Count(kill => kill.CutASaveShort)} in a save.");
        // Max passes over kills without a time and gives null if none has one, which prints as a
        // blank.
        Console.WriteLine($"The most play lost: {kills.Max(kill => kill.SinceSave)?.TotalSeconds:0.0} s by the wall clock.");
        return true;
    }

    public static bool BlockFolder(string[] arguments)
    {
        foreach (var obstacle in arguments is [] ? Enum.GetValues<BlockedFolder.Obstacle>() : [])
        {
            Report(() =>
            {
                var warnings = BlockedFolder.Try(obstacle, seconds: 600);
                Console.WriteLine($"{obstacle}: play went on, the old save is intact. {warnings.Count} times: {warnings[0]}");
            });
        }

        return arguments is [];
    }

    public static bool PlayForLong(string[] arguments)
    {
        if (Numbers(arguments, 24) is not [var hours])
        {
            return false;
        }

        using var play = new LongPlay(frameTime: 1f / 30);
        // One Report spans all the hours because each builds on the one before; after a failure
        // the levelling check is skipped.
        Report(() =>
        {
            for (var hour = 1; hour <= hours; hour++)
            {
                var census = play.PlayStretch(3600);
                // Collecting first leaves garbage out of the figure, so a rise from hour to hour
                // means objects still held.
                Console.WriteLine($"hour {hour,2}: {GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0} MB, {census}");
            }

            play.CheckLevelledOff();
        });
        return true;
    }

    /// <summary>The arguments as numbers, filled up from <paramref name="defaults"/>; nothing for other arguments.</summary>
    private static int[]? Numbers(string[] arguments, params int[] defaults)
    {
        // Text that is no number becomes 0, which the next line refuses along with negatives.
        int[] given = [.. arguments.Select(text => int.TryParse(text, out var number) ? number : 0)];
        var makeSense = given.Length <= defaults.Length && given.All(number => number > 0);
        // Given "50" and the defaults 1000 and 1, the result is 50 and 1.
        return makeSense ? [.. given, .. defaults[given.Length..]] : null;
    }

    /// <summary>
    /// Only a SurvivalException is caught; any other ends the whole command.
    /// </summary>
    private static void Report(Action trial)
    {
        try
        {
            trial();
        }
        catch (SurvivalException failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            // A failed inspection explains itself by its message, so the stack trace is kept for
            // exceptions of other kinds.
            if (failure.InnerException is { } cause and not SurvivalException)
            {
                Console.WriteLine(cause.StackTrace);
            }

            Environment.ExitCode = 1;
        }
    }
}
