/*
 * Leads to the screens for trains, the timetable, destinations, research and missions, in early,
 * middle and full games. Helpers that take a GameInfo change the staged game before it is saved
 * and started, while those that take a Player act on the running session. OpenRoute, OpenTrain and
 * FinishMissions return the player so that further presses can follow.
 */
using Game.Core;
using Game.UI.Windows.Destinations;
using Game.UI.Windows.RouteSchedule;
using Game.UI.Windows.Trains;
using Vesk.Engine.UI;
using Vesk.Localization;
using static Playtest.StagedGames;

namespace Playtest.Scenarios;

/// <summary>Trains, the timetable, destinations, research and missions.</summary>
internal static class PlanningScenarios
{
    public static IEnumerable<Scenario> All =>
    [
        new("plan-timetable-new", Stage.New, player => player.Press("hud.timetable"), SkipTutorial),
        new("plan-timetable", Stage.Mid, player => player.Press("hud.timetable")),
        new("plan-timetable-full", Stage.Full, player => player.Press("hud.timetable")),
        new("plan-timetable-pick", Stage.Mid, player => player.Press("hud.destinations").Press<PlaceDestinationItem>()),
        new("plan-route-new", Stage.New, player => player.Press("hud.timetable").Press("timetable.add"), SkipTutorial),
        new("plan-route", Stage.Mid, player => OpenRoute(player), FreeTrains),
        new("plan-route-no-trains", Stage.Mid, player => player.Press("hud.timetable").Press("timetable.add")),
        new("plan-route-destinations", Stage.Mid, player => OpenRoute(player).Press("route.change")),
        new("plan-fleet-new", Stage.New, player => player.Press("hud.trains"), SkipTutorial),
        new("plan-fleet", Stage.Mid, player => player.Press("hud.trains"), FreeTrains),
        new("plan-fleet-full", Stage.Full, player => player.Press("hud.trains")),
        new("plan-train-new", Stage.New, player => OpenTrain(player), SkipTutorial),
        new("plan-train", Stage.Full, player => OpenTrain(player), FindBlueprints),
        new("plan-train-max", Stage.Mid, player => OpenTrain(player), PerfectTrains),
        new("plan-improvements", Stage.Full, player => OpenTrain(player).Press("improvements.title")),
        new("plan-destinations-new", Stage.New, player => player.Press("hud.destinations"), SkipTutorial),
        new("plan-destinations", Stage.Mid, player => player.Press("hud.destinations"), FreeTrains),
        new("plan-destinations-next", Stage.Mid, player => Reveal(player.Press("hud.destinations"), "destinations.open")),
        new("plan-research-new", Stage.New, player => player.Press("hud.technologies"), SkipTutorial),
        new("plan-research", Stage.Mid, player => player.Press("hud.technologies").Press("technology.9")),
        new("plan-research-end", Stage.Mid, player => Reveal(player.Press("hud.technologies"), "technology.20")),
        new("plan-research-max", Stage.Full, player => player.Press("hud.technologies")),
        new("plan-research-info", Stage.Mid, player => player.Press("hud.technologies").Press<Text>(text => text.Value == "?")),
        new("plan-missions-new", Stage.New, player => player.Press("hud.missions"), SkipTutorial),
        new("plan-missions", Stage.Mid, player => FinishMissions(player).Press("hud.missions")),
        new("plan-missions-full", Stage.Full, player => player.Press("hud.missions")),
    ];

    /// <summary>
    /// Takes the first reachable route that has a train, since FreeTrains may have left other
    /// routes without one. If there is none, Press throws.
    /// </summary>
    private static Player OpenRoute(Player player) =>
        player.Press("hud.timetable").Press<RouteItem>(cell => cell.RouteState?.TrainState is not null);

    /// <summary>
    /// Opens whichever train comes first within the pointer's reach, not one with a given id.
    /// </summary>
    private static Player OpenTrain(Player player) => player.Press("hud.trains").Press<TrainItem>();

    /// <summary>
    /// CanReach is called for its side effect: it scrolls the views around the text's control until
    /// the control is in sight. Nothing is pressed and the answer is dropped, but a caption that is
    /// not shown at all makes First throw.
    /// </summary>
    private static void Reveal(Player player, string key) =>
        player.CanReach(player.Shown<Text>().First(text => text.Value == Localization.Instance.GetValue(key)));

    /// <summary>
    /// Upgrades the items of open rooms in the running session, not in the staged game as a Prepare
    /// step would, and does so before the missions window is opened.
    /// </summary>
    private static Player FinishMissions(Player player)
    {
        foreach (var item in player.Game.Business.Rooms.Where(room => room.IsOpen).SelectMany(room => room.Items))
        {
            item.Upgradable.Level.Upgrade(20);
        }

        return player;
    }

    /// <summary>
    /// Gives blueprints to the last train in the list only; Last throws if there are no trains.
    /// </summary>
    private static void FindBlueprints(GameInfo game) => game.World.Business.Trains.Last().Blueprints.Currency.Add(9);

    private static void FreeTrains(GameInfo game)
    {
        // Odd ids lose their route and even ids keep theirs, so trains 1 and 3 become free while 2
        // and 4 stay assigned. That gives a mixed fleet, and leaves OpenRoute something to find.
        foreach (var train in game.World.Business.Trains.Where(train => train.Id % 2 == 1))
        {
            // The link is cut from the route's side; a train without a route is passed over.
            train.RouteState?.SetTrain(null);
        }
    }

    private static void PerfectTrains(GameInfo game)
    {
        foreach (var train in game.World.Business.Trains.Where(train => train.IsOpen))
        {
            // The largest int is passed instead of a limit looked up for each train, so the
            // resulting level is up to Set.
            train.Blueprints.Level.Set(int.MaxValue);
            train.Carriages.Set(int.MaxValue);
        }
    }
}
