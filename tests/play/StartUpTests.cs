/*
 * Starts whole games through GameSession and checks what a new one holds, what outlives a restart,
 * and whether the prepared stages are states that play could reach. One test swaps in its own
 * scene, whose two Probes write into a shared list, so that the order of set-up and waking can be
 * read off it. Each test owns its session through a using declaration and shares no game with the
 * others.
 */
using Game.Content.Scenes;
using Playtest;
using Vesk.Engine;
using Vesk.Initialization;

namespace Tests.Play;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_game_boots_is_played_quits_and_resumes()
    {
        using var game = new GameSession().Start();
        var guid = game.Info.SystemInfo.Guid;
        Assert.Equal((1850, false), (game.Currency.Money.Value, game.Info.TutorialInfo.IsTutorialCompleted));
        Assert.Equal([101, 102, 103, 104], game.Business.Rooms.Where(room => room.IsOpen).Select(room => room.Id));

        game.Business.Rooms[101].Improvement.Upgradable.Upgrade();
        game.Info.Settings.IsMusicOn = false;
        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal((guid, false), (game.Info.SystemInfo.Guid, game.Info.Settings.IsMusicOn));
        Assert.Equal(2, game.Business.Rooms[101].Improvement.Upgradable.Level.Value);
        Assert.Empty(game.Host.Warnings);
    }

    [Fact]
    public void The_first_list_runs_before_the_scene_wakes_and_the_second_after()
    {
        var calls = new List<string>();
        using var game = new GameSession
        {
            Scenes = GameScenes.With((root, startUp) =>
                root.AddChild("Probes", startUp.OverFrames(new Probe("later", calls)), startUp.AtOnce(new Probe("now", calls)))),
        }.Start();

        // The probe given to AtOnce is set up before either one wakes, and the one given to
        // OverFrames after both have.
        Assert.Equal(["now set up", "later woke", "now woke", "later set up"], calls);
    }

    [Theory]
    [InlineData(Stage.Mid, 9, 7)]
    [InlineData(Stage.Full, 14, 18)]
    public void A_staged_game_is_one_that_a_player_could_have_reached(Stage stage, int rooms, int trains)
    {
        using var game = new GameSession().Start(stage);
        var business = game.Business;

        Assert.Equal(
            (rooms, trains),
            (business.Rooms.Count(room => room.IsOpen), business.Trains.Count(train => train.RouteState is not null)));
        Assert.True(business.Energy.IsEnough(0), $"{business.Energy.Costs.Value} of {business.Energy.Generation.Value} energy");
        Assert.True(business.Water.IsEnough(0), $"{business.Water.Costs.Value} of {business.Water.Generation.Value} water");
        Assert.All(
            business.Rooms.Where(room => room.IsOpen),
            room => Assert.True(room.Config.RequiredPrestige <= business.Prestige.Value));
        // Mid passes on the first operand, so only Full must have every item of its rooms open.
        Assert.True(stage == Stage.Mid || business.Rooms.SelectMany(room => room.Items).All(item => item.IsOpen));
    }

    /// <summary>
    /// One Init serves both interfaces, so the same class fits either list and only the name tells
    /// the entries apart.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component, IInitiation, IThreadInitiation
    {
        public void Init() => calls.Add($"{name} set up");

        protected override void OnCreated() => calls.Add($"{name} woke");
    }
}
