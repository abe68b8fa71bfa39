/*
 * Plays the mission list through the interface: the badge on the main screen, the rows of the
 * window and what they say after collecting or restarting. The tests bring a mission to its end by
 * building, by setting a level, by editing the starting record or by stepping a group forward,
 * then read the rows as the player sees them. Session, Player and Rooms come from the base class,
 * and a game must be started before they are used.
 */
using Game.Core.World.Missions;
using Game.UI.Windows.Missions;
using Playtest;
using Vesk.Localization;

namespace Tests.Play;

public sealed class MissionsTests : PlayedGame
{
    private MissionCollection Missions => Session.Info.World.Missions;

    /// <summary>
    /// The badge is the last child of the checker's object, so a child added after it would break
    /// this test.
    /// </summary>
    private bool HasBadge => Session.Find<MissionCompletedChecker>().Object.Children[^1].IsActive;

    [Fact]
    public void A_finished_mission_raises_the_badge_and_collecting_it_brings_the_next()
    {
        Start();
        var keys = Session.Info.Purchases.TrainChests.FreeKeys;
        var keysBefore = keys.Value;
        Assert.False(HasBadge);

        Rooms[Cafe].Build();
        Player.WaitUntil(() => Rooms[Cafe].IsOpen);
        Assert.True(HasBadge);

        Player.Press("hud.missions");
        var row = Player.Shown<MissionItem>()[0];
        // The row is kept and read again after collecting, so the next mission has to appear in
        // the same row.
        Assert.Equal(["1", "Build: Café", "1/1", "Collect"], Player.Reads(row));

        Player.Press("missions.collect");
        Assert.Equal(keysBefore + 1, keys.Value);
        Assert.Equal(["1400", "Security: reach level 5", "0/1"], Player.Reads(row));
        Assert.False(HasBadge);

        // Sets the level directly, which meets the goal without paying for upgrades. Only the last
        // two texts are compared, so the reward and title do not matter here.
        Rooms[Security].Items[0].Upgradable.Level.Set(5);
        Assert.Equal(["1/1", "Collect"], Player.Reads(row)[^2..]);
    }

    [Fact]
    public void A_daily_reward_is_collected_once()
    {
        var record = StagedGames.Record(Session.Host, Stage.New, StagedGames.SkipTutorial);
        var dailies = record.World.Missions.DailyMissions.Content ?? [];
        // The expression makes a changed copy, which has to be written back before the game starts
        // from the record.
        dailies[0] = dailies[0] with { IsCompleted = true };
        Session.Start(record);
        Assert.True(HasBadge);

        Player.Press("hud.missions").Press("missions.collect");
        Assert.True(Missions.DailyMissions[0].IsCollected);
        Assert.False(HasBadge);

        Session.Restart();
        Player.Press("hud.missions");
        Assert.Contains("Collected", ReadsIn<DailyMissionItem>());
        // Whole texts are compared, so the "Collected" on the finished row does not count as
        // "Collect".
        Assert.DoesNotContain("Collect", ReadsIn<MissionsWindow>());
    }

    /// <summary>
    /// An ended story leaves the list rather than standing in it as a card with nothing to do, and one plain line says
    /// when every story has ended.
    /// </summary>
    [Fact]
    public void An_ended_story_leaves_the_list_and_one_line_says_when_all_have_ended_at_once_and_after_a_restart()
    {
        Start().Press("hud.missions");
        var over = Session.Find<Localization>().GetValue("missions.story.over");
        // Ends one group alone first, to show that the closing line waits for the others.
        Finish(Missions[1]);
        Assert.Equal(MissionCollection.GroupCount - 1, Player.Shown<MissionGroupDisplay>().Count);
        Assert.DoesNotContain(over, ReadsIn<MissionsWindow>());

        foreach (var group in Missions)
        {
            Finish(group);
        }

        // The first pass checks the window still open from before, the second the one opened after
        // a restart.
        for (var restarted = 0; restarted < 2; restarted++)
        {
            Assert.Empty(Player.Shown<MissionGroupDisplay>());
            Assert.Equal([over], ReadsIn<MissionsWindow>().Where(line => line == over));
            Session.Restart();
            Player.Press("hud.missions");
        }

        static void Finish(MissionGroup group)
        {
            // Steps through however many missions are left. A group that has already ended is not
            // touched.
            while (!group.IsCompleted)
            {
                group.SetMission();
            }
        }
    }
}
