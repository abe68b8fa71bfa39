/*
 * Plays the windows about trains: the fleet's list, a train's levels, carriages and improvements,
 * and what it shows of its route. Trains are won or given blueprints directly in the state, then
 * bought for through the windows, and both sides are compared. Open starts from the button on the
 * main screen, so a test that goes on to another train first closes its windows with Back.
 */
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.UI.Windows.Train;
using Game.UI.Windows.TrainImprovements;
using Game.UI.Windows.Trains;
using Playtest;
using Vesk.Engine.UI;
using Vesk.Purchased;
using Vesk.ScientificNotation;
using Vesk.UI.Buttons;

namespace Tests.Play;

public sealed class FleetTests : PlayedGame
{
    private TrainStateCollection Trains => Session.Business.Trains;

    private TrainState Puffer => Trains[1];

    private TrainRouteState Route => Session.Business.Platforms[1].Schedule[6];

    /// <summary>
    /// Cards and placeholders add up to nine when the game starts with one train (1 + 8, 4 + 5) and
    /// to six when it starts with four (4 + 2, 6 + 0). Ten trains are more than nine and leave no
    /// placeholder.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 8)]
    [InlineData(1, 4, 5)]
    [InlineData(1, 10, 0)]
    [InlineData(4, 4, 2)]
    [InlineData(4, 6, 0)]
    public void The_fleet_shows_the_trains_won_so_far_finest_first_then_placeholders_that_draw_nothing(
        int ownedAtStart, int owned, int placeholders)
    {
        // The first train is there without being won, hence Skip(1). These are won before the
        // start and the next ones during play, so both ways into the list are covered.
        Start(prepare: business => business.Trains.Take(ownedAtStart).Skip(1).ToList().ForEach(Win));
        Trains.Take(owned).Skip(ownedAtStart).ToList().ForEach(Win);
        Player.Press("hud.trains");

        Assert.Equal(Trains.Take(owned).Reverse(), Player.Shown<TrainItem>().Select(card => card.TrainState));
        AssertPlaceholdersDrawNothing<TrainItem>(placeholders);
    }

    [Fact]
    public void Blueprints_buy_levels_up_to_the_last_and_the_figures_follow()
    {
        Start(prepare: business => business.Trains[1].Blueprints.Currency.Add(3));
        Route.SetTrain(Puffer);
        // The first press buys level 1. The second finds one blueprint of the four needed, so it
        // changes nothing and brings up a notice, which has to be closed before going on.
        Open(Puffer).Press("train.level_up").Press("train.level_up");
        Assert.Equal((1, 1), (Puffer.Blueprints.Level.Value, Puffer.Blueprints.Currency.Value));
        Assert.Superset(new HashSet<string> { "120%", "1/4", "363.6", "22:00", "Millbrook" }, ReadsIn<TrainWindow>().ToHashSet());

        Player.Press("notice.ok");
        Puffer.Blueprints.Currency.Add(100);
        for (var level = 2; level <= 5; level++)
        {
            Player.Press("train.level_up");
        }

        Assert.True(Puffer.Blueprints.Level.IsMax());
        Assert.Empty(Player.Shown<IntUpgradeButton>());
    }

    [Fact]
    public void A_carriage_raises_the_price_for_the_whole_fleet_in_its_own_currency_only()
    {
        Start(money: 1e6, business => business.Trains[2].Blueprints.Currency.Add(1));
        var (prices, gems) = (Trains.PurchasingCarriages, Session.Currency.Gems);
        // Both prices are read before anything is bought, because a purchase raises the price in
        // its own currency.
        var (moneyPrice, gemPrice) = (prices.SoftCurrencyPrice.Value, prices.HardCurrencyPrice.Value);
        // Exactly the first gem price: the purchase with gems further down succeeds only if the
        // one with money has left that price alone.
        gems.Set(gemPrice);
        Open(Puffer).Press<DoubleBuyButton>();
        Assert.True(Puffer.Carriages.IsMax());
        Assert.Equal(1e6 - moneyPrice, Money.Value, 50.0);
        Assert.Contains("24", ReadsIn<TrainWindow>());
        Assert.DoesNotContain(Player.Shown<Button>().Where(item => item.Object.Get<IPurchase>() is not null), Player.CanReach);

        Player.Back().Back();
        Open(Trains[2]);
        // The other train's window has to show the price raised by Puffer's carriage.
        Assert.Contains(prices.SoftCurrencyPrice.Value.ToScnString(2), ReadsIn<TrainWindow>());
        Player.Press<IntBuyButton>();
        Assert.Equal((0, 3), (gems.Value, Trains[2].Carriages.Value));
        Assert.Equal((1, 1), (prices.SoftCurrencyLevel.Value, prices.HardCurrencyLevel.Value));
    }

    [Fact]
    public void An_improvement_is_bought_once_and_only_for_the_train_that_is_shown()
    {
        Start(prepare: business => business.Trains[18].Blueprints.Currency.Add(1));
        var currency = Session.Currency;
        currency.TechnologyPoints.Set(12);
        currency.Gems.Set(10);
        Open(Trains[18]).Press("improvements.title");
        Assert.Equal(6, Player.Shown<TrainImprovementItem>().Count);

        Player.Back().Back().Back();
        // The first press takes 10 of the 12 points. The second, with 2 left, buys nothing and
        // brings a notice, so the middle improvement stays closed; the last press spends the 10
        // gems on the third.
        Open(Puffer).Press("improvements.title").Press<DoubleBuyButton>().Press<DoubleBuyButton>().Press("notice.ok").Press<IntBuyButton>();
        Assert.Equal([true, false, true], Puffer.Improvements.Select(improvement => improvement.IsOpen));
        Assert.Equal(
            [true, false, true], Player.Shown<TrainImprovementItem>().Select(row => Player.Reads(row).Contains("Fitted")));
        // This train's improvements were on show first, so a window that kept hold of it would
        // have bought for the wrong train.
        Assert.DoesNotContain(Trains[18].Improvements, improvement => improvement.IsOpen);
        Assert.Equal((2, 0), (currency.TechnologyPoints.Value, currency.Gems.Value));
        Assert.Contains("+25%", ReadsIn<TrainImprovementsWindow>());
    }

    [Fact]
    public void What_a_train_lacks_of_a_route_is_shown_as_dashes()
    {
        Start();
        Route.SetDestination(null);
        Open(Puffer);
        Assert.Equal(2, Dashes());

        // The train says that it is busy before it knows its route.
        Route.SetTrain(Puffer);
        Assert.Equal(4, Dashes());

        // No train was won here, so the only card is Puffer's. Opened afresh, the window knows the
        // route and lacks just the destination.
        Player.Back().Press<TrainItem>();
        Assert.Equal(1, Dashes());
        Assert.Empty(Session.Host.Warnings);

        int Dashes() => ReadsIn<TrainWindow>().Count(text => text == "---");
    }

    /// <summary>
    /// Needs the main screen's button within reach, and the train in the fleet, or there is no card
    /// to press.
    /// </summary>
    private Player Open(TrainState train) => Player.Press("hud.trains").Press<TrainItem>(card => card.TrainState == train);

    /// <summary>
    /// One blueprint is enough to bring a train into the fleet.
    /// </summary>
    private static void Win(TrainState train) => train.Blueprints.Currency.Add(1);
}
