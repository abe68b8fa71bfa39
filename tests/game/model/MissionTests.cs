/*
 * Plays story and daily missions in a small station, from the draw through progress to the reward.
 * Most tests pass Start a change that puts their own missions into the designer data, and pass it
 * to Reload again, because saved progress is matched against the missions configured at that
 * moment. Story and Daily look the world up at each use, so they need no refreshing after a
 * Reload.
 */
using Game.Core.World.Missions;
using Game.Core.World.Missions.Data;
using Game.Data;
using Game.Rewards;
using Playtest;

namespace Tests.Model;

public sealed class MissionTests : SmallStation
{
    private static MissionGroup Story => Info.World.Missions[1];

    private static DailyMissions Daily => Info.World.Missions.DailyMissions;

    /// <summary>
    /// For upgrades the target is the level to reach: content 21 needs 2 purchases to get to 3,
    /// service place 12 needs 3. Progress counts finished items there, hence 0/1, but prestige
    /// points for RoomPrestige.
    /// </summary>
    [Theory]
    [InlineData(MissionType.PurchaseRoom, 102, 1, 0, 1, "0/1")]
    [InlineData(MissionType.UpgradeRoom, 101, 1, 3, 2, "0/1")]
    [InlineData(MissionType.PurchaseServicePlace, 101, 12, 0, 1, "0/1")]
    [InlineData(MissionType.UpgradeServicePlace, 101, 12, 3, 3, "0/1")]
    [InlineData(MissionType.PurchaseContent, 104, 21, 0, 1, "0/1")]
    [InlineData(MissionType.UpgradeContent, 101, 21, 3, 2, "0/1")]
    [InlineData(MissionType.RoomPrestige, 101, 11, 25, 2, "20/25")]
    public void A_goal_is_reached_by_its_last_level(
        MissionType type, int roomId, int itemId, int target, int levels, string before)
    {
        var config = Mission(1, type, target) with { RoomId = roomId, TotalContentIds = [itemId], ContentRequiredCount = 1 };
        Start(change: data => data with { Stories = [[config]] });
        Story.SetMission();
        var item = Business.Rooms[roomId].Items.Single(item => item.Id == itemId);

        // With one level this buys nothing, and the check below sees the starting state.
        Buy(item, levels - 1);
        Assert.Equal((false, before), (Story.Mission.IsCompleted, Story.Mission.ProgressToString()));
        Buy(item);
        Assert.True(Story.Mission.IsCompleted);
    }

    [Fact]
    public void A_story_pays_each_mission_once_resumes_its_play_time_and_ends_for_good()
    {
        static DesignerData Times(DesignerData data) =>
            data with { Stories = [[Mission(1, MissionType.PlayTime, 10), Mission(5, MissionType.PlayTime, 3)]] };
        Start(change: Times);
        Story.SetMission();
        Host.Run(6);
        // Only 6 of the 10 seconds are played, so this must neither pay nor move on. The 4 seconds
        // after the restart complete the mission, and of the two calls that follow only the first
        // pays.
        Story.Mission.Collect();
        Reload(change: Times);
        Story.SetMission();
        Host.Run(4);
        Story.Mission.Collect();
        Story.Mission.Collect();
        Assert.Equal((5, 0.0, 4), (Story.MissionId, Story.Mission.Goal.Progress, Currency.Gems.Value));

        Host.Run(3);
        Story.Mission.Collect();
        Story.Mission.Collect();
        Assert.Equal((true, 8), (Story.IsCompleted, Currency.Gems.Value));
        Reload(change: Times);
        // The finished story is saved as id 6, one past its last mission, so it does not start
        // over.
        Assert.Equal((true, 6), (Story.IsCompleted, Story.MissionId));
    }

    [Fact]
    public void Daily_missions_are_scaled_when_drawn_kept_for_the_day_and_replaced_the_next()
    {
        static DesignerData Pool(DesignerData data) =>
            data with
            {
                DailyMissions = new(2, [Mission(1, MissionType.VisitorServed, 5), Mission(2, MissionType.BusinessProfit, 3)]),
            };
        // Sorted by id, so that the order of the draw does not matter.
        static IEnumerable<string> Progress() =>
            Daily.OrderBy(mission => mission.Config?.Id).Select(mission => mission.ProgressToString());
        Start(change: Pool);
        Gate.Service[11].Serve();
        Host.Run(10);
        // Silent money is no profit: the 5 in 5/300 is the payment for the one visitor served.
        Currency.Money.AddSilent(1000);
        Buy(Hall.Improvement);
        // These 14 hours stay within the day of the draw, so the target of 300 holds although Hall
        // was improved since. The further hour at the end crosses into the next day, where a new
        // draw sets 390.
        Reload(TimeSpan.FromHours(14), Pool);
        Assert.Equal(["1/100", "5/300"], Progress());

        Currency.Money.Add(1000);
        Daily.ToList().ForEach(mission => mission.Collect());
        Reload(change: Pool);
        // The reward was taken before the restart, so collecting again leaves the gems at 4. The
        // visitor mission, at 1 of 100, pays nothing either time.
        Daily.ToList().ForEach(mission => mission.Collect());
        Assert.Equal(["1/100", "300/300"], Progress());
        Assert.Equal(4, Currency.Gems.Value);

        Reload(TimeSpan.FromHours(1), Pool);
        Assert.Equal(["0/100", "0/390"], Progress());
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_draws_no_second_set_for_a_day()
    {
        static DesignerData Pool(DesignerData data) =>
            data with { DailyMissions = new(1, [Mission(1, MissionType.VisitorServed, 5)]) };
        Start(change: Pool);
        Reload(TimeSpan.FromDays(1), Pool);
        Gate.Service[11].Serve();
        Host.Run(10);
        // The set was drawn on the later day. Going back a day and returning must both keep it; a
        // new draw would show 0/100.
        foreach (var away in (int[])[-1, 1])
        {
            Reload(TimeSpan.FromDays(away), Pool);
            Assert.Equal("1/100", Assert.Single(Daily).ProgressToString());
        }
    }

    [Fact]
    public void A_day_with_a_mission_that_left_the_pool_is_drawn_anew()
    {
        Start(change: data => data with { DailyMissions = new(1, [Mission(1, MissionType.PlayTime, 5)]) });
        Reload(change: data => data with { DailyMissions = new(1, [Mission(2, MissionType.PlayTime, 5)]) });
        Assert.Equal(2, Assert.Single(Daily).Config?.Id);
    }

    [Fact]
    public void Every_shipped_mission_has_a_description_and_none_is_done_before_the_game_begins()
    {
        BareGame.Start(Host);
        foreach (var story in Info.World.Missions)
        {
            // Nothing in the body moves the story on, so the walk depends on a repeated SetMission
            // to reach the next mission and finally the end.
            for (story.SetMission(); !story.IsCompleted; story.SetMission())
            {
                // The description is built even when the assertion holds, so a warning raised on
                // the way is caught by the last check.
                Assert.False(story.Mission.IsCompleted, story.Mission.GetDescription());
            }
        }

        Assert.All(Daily, mission => Assert.Matches(@"\d", mission.GetDescription()));
        Assert.Empty(Host.Warnings);
    }

    private static MissionConfig Mission(int id, MissionType type, int target) =>
        new(id, type, "mission.play", RewardType.HardCurrency, RewardCount: 4, target);
}
