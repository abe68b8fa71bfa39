using Playtest;
using Playtest.Survival;

namespace Tests.Play;

/// <summary>Short runs of the playtest tool's survival trials, which throw on the first harm they find.</summary>
public sealed class SurvivalTests
{
    [Theory]
    [InlineData(Stage.New)]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void Random_play_leaves_no_window_stuck_no_camera_blocked_and_no_balance_negative(Stage stage)
    {
        using var play = new RandomPlay(seed: 1 + (int)stage);
        play.Run(stage, frames: 20_000);
        Assert.True(play.Openings.Count(window => window.Value > 0) > play.Openings.Count / 2, "Most windows were never opened.");
    }

    [Fact]
    public void A_damaged_save_is_either_playable_or_kept_aside_for_the_backup_or_a_new_game()
    {
        using var saves = new DamagedSaves(Stage.Mid);
        Assert.Equal(Enum.GetValues<DamagedSaves.Outcome>(), Enumerable.Range(1, 16).Select(saves.Try).Distinct().Order());
    }

    [Theory]
    [InlineData(BlockedFolder.Obstacle.InTheWay)]
    [InlineData(BlockedFolder.Obstacle.Unwritable)]
    public void A_folder_that_takes_no_save_costs_a_warning_and_nothing_else(BlockedFolder.Obstacle obstacle) =>
        Assert.All(BlockedFolder.Try(obstacle, seconds: 40), warning => Assert.Contains("cannot be written", warning));

    [Fact]
    public void Memory_subscriptions_visitors_and_tweens_level_off()
    {
        using var play = new LongPlay(frameTime: 0.1f);

        // The pools of visitors and cards fill during the first four stretches, against which the last is held.
        for (var stretch = 0; stretch < 8; stretch++)
        {
            play.PlayStretch(seconds: 720);
        }

        play.CheckLevelledOff();
    }
}
