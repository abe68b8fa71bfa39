/*
 * Plays the timetable, the departure window and the destinations, and checks trains, destinations
 * and platforms against what the cells and cards show. Tests start a game through PlayedGame,
 * often with a prepare step that opens a destination or adds trains, then press cells found by
 * Cell from their departure. Several keep a cell or card from an early look and read it again
 * later, so they also check that elements on the screen follow the state without being rebuilt.
 * Evening, the 18:00 departure of platform 1, is the usual subject.
 */
using System.Globalization;
using Game.Core.World;
using Game.Core.World.Platforms;
using Game.GameWorld.Platforms;
using Game.UI.Windows.Destinations;
using Game.UI.Windows.DestinationsMini;
using Game.UI.Windows.Platforms;
using Game.UI.Windows.Route;
using Game.UI.Windows.RouteSchedule;
using Game.UI.Windows.Train;
using Game.UI.Windows.Trains;
using Playtest;
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Purchased.Condition;
using Vesk.ScientificNotation;
using Vesk.UI.Windows;

namespace Tests.Play;

public sealed class TimetableTests : PlayedGame
{
    private BusinessState Business => Session.Business;

    /// <summary>
    /// Looked up through the session at each use, so it belongs to the game that is running at that
    /// moment.
    /// </summary>
    private TrainRouteState Evening => Business.Platforms[1].Schedule[5];

    private TrainRouteState Night => Business.Platforms[1].Schedule[6];

    [Fact]
    public void A_departure_takes_a_free_train_swaps_it_and_gives_it_back()
    {
        // One blueprint makes train 5 available beside train 1, which the player has from the
        // start.
        Start(prepare: business => business.Trains[5].Blueprints.Currency.Add(1)).Press("hud.timetable").Press(Cell(Evening));
        Assert.Equal([5, 1], Offered());
        Assert.Equal(4, Player.Shown<TrainClosedItem>().Count);
        Assert.Contains("---", ReadsIn<RouteWindow>());
        Assert.Empty(Player.Shown<SelectedTrainDisplay>());

        // Without a train the departure says so among its figures, with no empty card beside them.
        var noTrain = Player.Shown<Text>().Single(text => text.PlainValue == "No train" && text.Object.FindAbove<RouteWindow>() is not null);
        // Reading the whole card around the words proves that they stand among the figures and not
        // in a card of their own.
        Assert.Contains("Ticket price", Player.Reads(CardAround(noTrain)));

        Player.Press<TrainRouteItem>();
        Assert.Same(Business.Trains[5], Evening.TrainState);
        Assert.Equal([1], Offered());
        Assert.Equal(5, Player.Shown<TrainClosedItem>().Count);

        // Train 1 is the only card left, so this press swaps it in and train 5 returns to the
        // list.
        Player.Press<TrainRouteItem>();
        Assert.Equal([5], Offered());
        Assert.Contains(Evening.ProfitPerTrip.Value.ToScnString(2), ReadsIn<RouteWindow>());
        Assert.Equal(["0", "2", "Millbrook", "18:00"], Player.Reads(Cell(Evening)));

        Player.Press<SelectedTrainDisplay>();
        Assert.Contains("Little Puffer", ReadsIn<TrainWindow>());

        Player.Back().Press("route.clear");
        Assert.Equal([5, 1], Offered());
        // Superset takes the expected part first: the window must read at least these two texts
        // and may read others.
        Assert.Superset(new HashSet<string> { "300", "---" }, ReadsIn<RouteWindow>().ToHashSet());
        Assert.Equal(["Add train", "18:00"], Player.Reads(Cell(Evening)));
    }

    /// <summary>
    /// Free trains and placeholders add up to six: with five owned and two busy, three are free and
    /// three placeholders follow; with seven owned and one busy, six are free and none is needed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(7, 1, 0)]
    public void A_departure_s_free_trains_are_followed_by_placeholders_that_draw_nothing(int owned, int busy, int placeholders)
    {
        // The first train is skipped because it is owned already, so five owned means a blueprint
        // for each of the next four.
        Start(prepare: business => business.Trains.Take(owned).Skip(1).ToList().ForEach(train => train.Blueprints.Currency.Add(1)));
        for (var i = 1; i <= busy; i++)
        {
            // Busy trains go to departures 1 and 2 at most, which leaves departure 5, the one
            // under test, without a train.
            Business.Platforms[1].Schedule[i].SetTrain(Business.Trains[i]);
        }

        Player.Press("hud.timetable").Press(Cell(Evening));

        Assert.Equal(owned - busy, Offered().Count());
        AssertPlaceholdersDrawNothing<TrainRouteItem>(placeholders);
    }

    [Fact]
    public void A_departure_s_window_comes_in_from_the_right_and_goes_out_that_way()
    {
        Start().Press("hud.timetable");
        var window = Session.Find<RouteWindow>();
        var paper = window.Object.Find<ColumnLayout>()!;
        // How far the paper's middle lies to the right of the window's middle on the screen; zero
        // means it has arrived.
        float Offset() => paper.Rect.ScreenBox.Center.X - window.Object.Rect.ScreenBox.Center.X;

        // Scrolled to first: the timetable's rows scroll on a short screen.
        Assert.True(Player.CanReach(Cell(Evening)));
        Session.Host.Click(Cell(Evening));
        // The starting distance, read straight after the click. A tenth of a second later the
        // paper must have moved by at least one unit and still have at least one to go.
        var coming = Offset();
        Player.Wait(0.1f);
        Assert.InRange(Offset(), 1, coming - 1);
        Player.Wait(0.3f);
        Assert.Equal(StateWindow.Open, window.State);
        // The last argument counts decimal places and is no tolerance: the offset must round to
        // 0.0.
        Assert.Equal(0, Offset(), 1);

        window.Close();
        Player.Wait(0.1f);
        Assert.True(Offset() > 1);
        Player.Wait(0.3f);
        Assert.Equal(StateWindow.Close, window.State);
    }

    /// <summary>
    /// A departure of a platform that is not built does nothing when pressed, whether browsing or picking; the timetable
    /// says in sight how that platform is built, and the way it names leads to the platform's Build button.
    /// </summary>
    [Fact]
    public void A_departure_of_a_platform_not_built_does_nothing_when_pressed_and_the_timetable_says_how_to_build_it()
    {
        // The second destination is opened so that it has places to pick a departure for further
        // down.
        Start(prepare: business => business.RouteDestinations[2].Open()).Press("hud.timetable");
        var (closed, cell) = (Business.Platforms[2].Schedule[1], Cell(Business.Platforms[2].Schedule[1]));
        Assert.Contains(HowToBuild(2), Player.Reads());
        Assert.Equal(["Not built", "00:00"], Player.Reads(cell));

        // A snapshot of windows, words and assignments; an equal one after the press shows that
        // the press did nothing.
        var seen = Seen();
        Player.Press(cell);
        Assert.Equal(seen, Seen());

        // The same press again, now while picking a departure for a place.
        Player.Back().Press("hud.destinations").Press<PlaceDestinationItem>();
        seen = Seen();
        Player.Press(Cell(closed));
        Assert.Equal(seen, Seen());

        // Goes the way that the hint names: out of both windows, then a tap on platform 2 in the
        // station itself.
        Player.Back().Back().Tap(Session.Find<TrainPlatforms>().Single(platform => platform.PlatformState.Id == 2).Object
            .Find<SelectableBehaviour>()!).Press("platform.2");
        Assert.Contains("Build", ReadsIn<PlatformsWindow>());

        Player.Back().Press("hud.timetable");
        Business.Platforms[2].Upgradable.Upgrade();
        // This is the cell found before the platform was built, so it must have turned open in
        // place.
        Assert.Equal((true, true), (cell.OpenSwitch.IsOn, cell.SelectButton.Interactable));
        // Keeps whichever of the two hints is on the screen, so the comparison fails if the old
        // one lingers as well as if the new one is missing.
        Assert.Equal([HowToBuild(3)], Player.Reads().Where(line => line == HowToBuild(2) || line == HowToBuild(3)));
        Player.Press(cell);
        Assert.True(IsOpen<RouteWindow>());

        Business.Platforms[3].Upgradable.Upgrade();
        Assert.DoesNotContain(HowToBuild(3), Player.Reads());

        // The open windows, the timetable's words and which departure each place of a destination holds.
        List<string> Seen() =>
        [
            .. Player.Shown<Window>().Where(window => window.State != StateWindow.Close).Select(window => window.GetType().Name),
            .. ReadsIn<RouteScheduleWindow>(),
            .. Business.RouteDestinations.SelectMany(destination => destination.Select(place => $"{destination.Id}:{place.RouteState?.Id}")),
        ];
    }

    /// <summary>
    /// A departure opens once, with its platform, and nothing in play closes it again: closing one by hand shows whether
    /// its cell still listens. One that opens later turns its cell open at once and is heard no more; one open from the
    /// start is never listened to.
    /// </summary>
    [Fact]
    public void A_cell_listens_for_its_departure_s_opening_only_while_it_is_closed()
    {
        Start().Press("hud.timetable");
        var later = Business.Platforms[3].Schedule[1];
        // Both cells are held from here on, since the checks are about these very elements.
        var (fromStart, opened) = (Cell(Evening), Cell(later));
        Assert.False(opened.OpenSwitch.IsOn);

        Business.Platforms[3].Upgradable.Upgrade();
        Assert.True(opened.OpenSwitch.IsOn);

        (Evening.IsOpen, later.IsOpen) = (false, false);
        Assert.Equal((true, true), (fromStart.OpenSwitch.IsOn, opened.OpenSwitch.IsOn));
    }

    [Fact]
    public void The_short_list_sends_a_departure_to_a_bought_destination_that_has_room()
    {
        Start(prepare: business => business.RouteDestinations[2].Open()).Press("hud.timetable");
        TrainRouteState[] routes = [.. Business.Platforms[1].Schedule.Take(3)];
        foreach (var route in routes)
        {
            Player.Press(Cell(route)).Press("route.change");
            var rows = Player.Shown<DestinationItem>();
            Assert.Equal([true, false], rows.Select(row => Player.Reads(row).Contains("Chosen")));
            // Destination 2 has room for two departures, so only the third of the three finds it
            // full.
            Assert.Equal(route == routes[2], Player.Reads(rows[1]).Contains("Full"));

            Player.Press(rows[1]);
            // The list closes after a press on the full row too, but that departure keeps its old
            // destination, as the next check and the final 2, 2, 1 show.
            Assert.False(IsOpen<DestinationsMiniWindow>());
            Assert.Contains(route == routes[2] ? "Millbrook" : "Fernhollow", ReadsIn<RouteWindow>());
            Player.Back();
        }

        Assert.Equal([2, 2, 1], routes.Select(route => route.DestinationState?.Id));
    }

    [Fact]
    public void A_destination_needs_prestige_and_money_and_brings_the_next_into_view()
    {
        // With a million in hand, only the missing prestige can stand in the way of the first
        // attempt.
        Start(money: 1e6).Press("hud.destinations");
        var card = Assert.Single(Player.Shown<RouteDestinationItem>());
        var (fernhollow, buy) = (card.DestinationState, Player.Shown<ConditionDoubleBuyButton>().Single(Player.CanReach));
        var needed = fernhollow.Config.RequiredPrestige;
        Player.Press(buy).Press("notice.ok");
        Assert.False(fernhollow.IsOpen);
        Assert.Empty(Player.Shown<PlaceDestinationItem>());
        // Compares the text with its markup, because the colour is what tells a missing
        // requirement from a met one.
        Assert.Contains(Player.Shown<Text>(), text => text.Value == $"<color=#FFAA00>{Business.Prestige.Value}/{needed}</color>");

        // Upgrades the first item of the room that is not at its maximum until the prestige
        // suffices. First throws if the room runs out of upgrades, so the loop cannot hang.
        while (Business.Prestige.Value < needed)
        {
            Rooms[Security].Items.First(item => !item.Upgradable.Level.IsMax()).Upgradable.Upgrade();
        }

        Assert.Contains(Player.Shown<Text>(), text => text.Value == $"<color=#68F500>{needed}/{needed}</color>");
        Player.Press(buy);
        Assert.True(fernhollow.IsOpen);
        // Here the last argument is a tolerance, which absorbs the money that moved while the game
        // ran.
        Assert.Equal(1e6 - fernhollow.Config.OpenPrice, Money.Value, 1000.0);
        Assert.False(Player.CanReach(buy));
        // Buying destination 2 brings up the card of destination 3.
        Assert.Equal([2, 3], Player.Shown<RouteDestinationItem>().Select(shown => shown.DestinationState.Id));
    }

    [Fact]
    public void A_place_of_a_destination_takes_the_departure_that_is_picked_for_it()
    {
        Start(prepare: business => business.RouteDestinations[2].Open()).Press("hud.destinations");
        var places = Player.Shown<PlaceDestinationItem>();
        Player.Press(places[0]).Press(Cell(Evening));
        Assert.False(IsOpen<RouteScheduleWindow>() || IsOpen<RouteWindow>());
        // The place names the missing train, as the departure has none yet.
        Assert.Equal(["No train", "18:00"], Player.Reads(places[0]));

        Player.Press(places[1]);
        // The departure already goes to this destination, so its cell is the one marked while
        // picking for another of its places.
        Assert.Equal(
            [Evening], Player.Shown<RouteItem>().Where(cell => cell.SelectedSwitch.IsOn).Select(cell => cell.RouteState));
        Player.Press(Cell(Evening));
        Evening.SetTrain(Business.Trains[1]);
        // Picking it for the second place moved it there and emptied the first. With a train set,
        // the place shows the hour alone.
        Assert.Equal([["Add trip"], ["18:00"]], places.Select(Player.Reads));

        // Leaving without a pick must not turn the next plain visit into one.
        Player.Press(places[0]).Back().Back().Press("hud.timetable").Press(Cell(Night));
        Assert.True(IsOpen<RouteWindow>());
        // The departure still has its first destination, so the abandoned pick for destination 2
        // was not applied to it.
        Assert.Equal(1, Night.DestinationState?.Id);
        Assert.DoesNotContain(Player.Shown<RouteItem>(), cell => cell.SelectedSwitch.IsOn);
    }

    /// <summary>
    /// Builds the expected hint from the game's own localized pattern, so a change of wording does
    /// not break the tests.
    /// </summary>
    private string HowToBuild(int platform) =>
        string.Format(CultureInfo.InvariantCulture, Session.Find<Localization>().GetValue("timetable.unbuilt"), platform);

    /// <summary>
    /// Searches only cells on the screen, so the timetable must be open. Single throws unless
    /// exactly one of them holds the departure.
    /// </summary>
    private RouteItem Cell(TrainRouteState route) => Player.Shown<RouteItem>().Single(cell => cell.RouteState == route);

    /// <summary>
    /// Climbs from the element's own object to the nearest one with a Panel. There must be one
    /// above it: past the root the parent is null and the loop fails.
    /// </summary>
    private static Component CardAround(Component element)
    {
        var above = element.Object;
        while (above.Get<Panel>() is null)
        {
            above = above.Parent!;
        }

        return above.Get<Panel>()!;
    }

    /// <summary>
    /// The train ids of the cards on offer, in the order in which Shown gives them. A card without
    /// a train appears as null and is not dropped.
    /// </summary>
    private IEnumerable<int?> Offered() => Player.Shown<TrainRouteItem>().Select(card => card.TrainState?.Id);
}
