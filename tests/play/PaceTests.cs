/*
 * Plays one seeded career up to the second platform and checks the share of the promised income it
 * earns from trains and rooms, along with its early milestones and mission lengths.
 */
using Playtest.Pace;

namespace Tests.Play;

public sealed class PaceTests
{
    [Fact]
    public void Up_to_the_second_platform_the_game_keeps_its_pace_and_earns_about_what_the_windows_promise()
    {
        using var career = new Career(seed: 1);
        var (diary, turnover) = (career.Diary, career.Turnover);

        career.PlayUntil(() => diary["first train 1"] is not null || diary.Now.TotalMinutes > 10);
        Assert.InRange(turnover.Trains.Share, 0.9, 1);

        // Play goes on from the first stop, and the minute limit ends it if no platform is ever
        // built.
        career.PlayUntil(() => diary["platform 2"] is not null || diary.Now.TotalMinutes > 90);
        Assert.DoesNotContain(Milestone.Early(diary), milestone => !milestone.Holds);
        Assert.InRange(turnover.Trains.Share, 0.9, 1);
        Assert.All(turnover.Rooms.Values.Where(tally => tally.Promised > 200), tally => Assert.InRange(tally.Share, 0.7, 1));
        Assert.All(
            career.Game.Info.World.Missions, story => Assert.InRange(diary.SlowestMission(story).Length.TotalMinutes, 1, 30));
        Assert.Empty(career.Game.Host.Warnings);
    }
}
