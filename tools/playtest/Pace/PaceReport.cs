/*
 * Runs one Career from the command line and prints a table of the station's growth, the
 * milestones, the stories and what is left unbought. The arguments are a seed, the frames per
 * second and a file for a log of purchases, all optional but in that order. Run subscribes to
 * Bought before Play moves the game on, and the Print methods then read what the Diary and the
 * game hold once play is over.
 */
using Game.Visitors.Common;

namespace Playtest.Pace;

/// <summary>Plays a whole game, and prints how the station grew and whether it kept its pace.</summary>
internal static class PaceReport
{
    private static readonly TimeSpan Beyond = TimeSpan.FromMinutes(90);
    private static readonly TimeSpan Limit = TimeSpan.FromHours(13);
    /// <summary>
    /// Has to stand below Limit, since static fields are set in the order of the text. Hours is
    /// only the hours part of the span, so a limit of a day or more would need TotalHours.
    /// </summary>
    private static readonly int[] MinutesShown = [5, 15, 30, .. Enumerable.Range(1, Limit.Hours).Select(hour => hour * 60)];

    public static bool Run(string[] arguments)
    {
        var (seed, frames) = (1, Career.LeastFramesPerSecond);
        if (arguments.Length > 3
            || (arguments is [var first, ..] && !int.TryParse(first, out seed))
            || (arguments is [_, var second, ..] && !int.TryParse(second, out frames))
            || frames < Career.LeastFramesPerSecond)
        {
            return false;
        }

        using var career = new Career(seed, frames);
        using var log = arguments is [_, _, var file] ? File.CreateText(file) : TextWriter.Null;
        career.Bought += (name, price, income) =>
            log.WriteLine($"{Clock(career.Diary.Now)}\t{name}\t{price:0}\t{income:0}\t{career.Game.Business.Prestige.Value}");
        Play(career);
        PrintMilestones(career.Diary);
        PrintStories(career);
        PrintWhatIsLeft(career.Game);
        return true;
    }

    /// <summary>
    /// Total hours, so a day doesn't wrap to 0: 75 minutes and 5 seconds read 1:15:05.
    /// </summary>
    private static string Clock(TimeSpan? time) => time is { } known ? $"{(int)known.TotalHours}:{known:mm\\:ss}" : "never";

    private static string Percent(double share) => $"{(double.IsNaN(share) ? "-" : $"{share * 100:0}%"),6}";

    private static void Play(Career career)
    {
        var (game, diary, turnover) = (career.Game, career.Diary, career.Turnover);
        var earned = 0.0;
        game.Currency.Money.Added += amount => earned += amount;
        // The sum is worked out before ??: built at 8:00 ends at 9:30, and a station not yet built
        // gives null and so Limit.
        bool IsOver() => diary.Now >= (diary["all built"] + Beyond ?? Limit);

        Console.WriteLine("Visitors served in each room, and passengers, as shares of what was promised:");
        var rooms = string.Concat(turnover.Rooms.Keys.Select(room => $"{room.Id,6}"));
        Console.WriteLine($"    time money/min prestige fleet research crowd in/min{rooms} train");
        // IsOver is asked again before each row. The last row is at 13 hours, so play stops there
        // even if Beyond has not run out.
        foreach (var minute in MinutesShown.TakeWhile(_ => !IsOver()))
        {
            var from = diary.Now;
            career.PlayUntil(() => diary.Now.TotalMinutes >= minute || IsOver());
            // The time that really passed, as a row may end early or overshoot by part of a turn.
            var (business, minutes) = (game.Business, (diary.Now - from).TotalMinutes);
            Console.WriteLine(
                $"{Clock(diary.Now),8}{earned / minutes,10:0.00e0}{business.Prestige.Value,9}"
                + $"{business.Trains.Count(train => train.IsOpen),6}{business.Technologies.ImprovedTalantsCounter.Value,9}"
                + $"{game.App.Scenes.Root.FindAll<Visitor>().Count,6}{turnover.Rooms.Values.First().Actual / minutes,7:0}"
                + string.Concat(turnover.Rooms.Values.Append(turnover.Trains).Select(tally => Percent(tally.Share))));
            // Both start afresh, so that each row tells of its own stretch only.
            turnover.Reset();
            earned = 0;
        }
    }

    private static void PrintMilestones(Diary diary)
    {
        Console.WriteLine();
        foreach (var line in diary.Firsts.Chunk(5))
        {
            Console.WriteLine(string.Join(", ", line.Select(first => $"{first.Key} {Clock(first.Value)}")));
        }

        Console.WriteLine();
        foreach (var milestone in Milestone.All(diary))
        {
            var verdict = milestone.Holds ? "holds" : "MISSED";
            var bounds = $"{Clock(milestone.Least)} to {Clock(milestone.Most)}";
            Console.WriteLine($"{milestone.Name,-38}{Clock(milestone.Time),8}  {bounds,-19}  {verdict}");
        }
    }

    private static void PrintStories(Career career)
    {
        foreach (var story in career.Game.Info.World.Missions)
        {
            // The name is also the key under which Diary marks the story's end, so the two texts
            // have to match.
            var (name, (id, length)) = ($"story {story.GroupId}", career.Diary.SlowestMission(story));
            Console.WriteLine($"{name + " ends",-38}{Clock(career.Diary[name]),8}  slowest: mission {id}, {Clock(length)}");
        }
    }

    private static void PrintWhatIsLeft(GameSession game)
    {
        var rooms = game.Business.Rooms;
        var levels = rooms.SelectMany(room => room.Items).Select(item => item.Upgradable.Level).ToList();
        // Rooms that were never opened are included, with their unopened items and bonuses.
        var unbought = rooms.SelectMany(room => room.Items.Where(item => !item.IsOpen).Select(item => $"{room.Id} item {item.Id}")
            .Concat(room.BonusContent.Where(bonus => !bonus.IsPurchased).Select(bonus => $"{room.Id} bonus {bonus.Id}")));
        Console.WriteLine($"levels bought: {levels.Sum(level => level.Value)} of {levels.Sum(level => level.MaxValue.Value)}");
        Console.WriteLine($"not bought yet: {string.Join(", ", unbought)}");
    }
}
