/*
 * Follows rooms from building to earning: levels, building time, visitor service, opening
 * conditions and rubbish bins. The constructor starts the same small station for each test, with
 * Gate already earning and Hall still to be built. Time passes through Host.Run, while Host.Clock
 * and the span given to Reload move the wall clock, and several tests set the two against each
 * other.
 */
using Game.Conditions;
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms;

namespace Tests.Model;

public sealed class RoomTests : SmallStation
{
    public RoomTests() => Start();

    [Fact]
    public void A_level_moves_price_profit_energy_and_prestige_together()
    {
        Assert.Equal((5, 30, 4, 20), Figures());

        Buy(Gate.Content[21], levels: 2);
        Buy(Gate.Service[12]);
        // Hourly profit is visitor flow times profit per service: 6 * 5 = 30 before, 9 * 7 = 63
        // now. Prestige grows by 5 for each of the three levels bought.
        Assert.Equal((7, 63, 9, 35), Figures());
        Assert.Equal(337.5, Gate.Content[21].Upgradable.UpgradePrice.Value);
        Assert.Equal((30.0, 100.0), Gate.ImprovedProgress.GetValues());

        // The bonus raises service profit from 7 to 10.5 and so the hourly profit to 9 * 10.5 =
        // 94.5; energy and prestige stay as they were.
        Gate.BonusContent[1].Purchase();
        Assert.Equal(
            [(ImprovedBonusType.Flow, 9), (ImprovedBonusType.ServiceProfit, 10.5)],
            Gate.Metrics.Select(line => (line.MetricType, line.Metric.Value)));

        Reload();
        Assert.Equal((10.5, 94.5, 9, 35), Figures());

        static (double, double, int, int) Figures() =>
            (Gate.Content.Profit.Value, Business.Rooms.ProfitPerHour.Value, Business.Energy.Costs.Value, Business.Prestige.Value);
    }

    [Fact]
    public void A_room_opens_when_its_timer_stops_despite_a_clock_set_back_and_only_then_earns_and_uses_supplies()
    {
        Hall.Build();
        // A second call must not restart or lengthen the building time of 60 seconds. The room is
        // still closed after 59 seconds of play and open after 61, whatever the clock does in
        // between.
        Hall.Build();
        Host.Run(30);
        Host.Clock.Advance(TimeSpan.FromDays(-1));
        Host.Run(29);
        Assert.Equal((false, 0, 0.0), (Hall.IsOpen, Business.Water.Costs.Value, Business.Rooms.SubsidyProfitPerHour.Value));

        Host.Run(2);
        Assert.Equal((true, 3, 100.0), (Hall.IsOpen, Business.Water.Costs.Value, Business.Rooms.SubsidyProfitPerHour.Value));
        Assert.Equal((1, 5), (Hall.Improvement.Upgradable.Level.Value, Hall.EnergyCosts.Value));
    }

    [Fact]
    public void A_clock_set_back_while_the_game_was_closed_and_forward_again_in_play_ends_no_building_sooner()
    {
        Reload(TimeSpan.FromDays(-1));
        Hall.Build();
        Hall.Build();
        Host.Run(30);
        // Brings the clock back to where it was before the restart. The jump happens in play, so
        // it must not count as time spent building.
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Host.Run(29);
        Assert.False(Hall.IsOpen);

        Host.Run(2);
        Assert.True(Hall.IsOpen);
    }

    /// <summary>
    /// Of 60 seconds, 20 away leave 40. An hour away still leaves 1, so that the room opens in
    /// play, and a clock set back takes nothing off. Each case is checked half a second before and
    /// after the end.
    /// </summary>
    [Theory]
    [InlineData(20, 40)]
    [InlineData(3600, 1)]
    [InlineData(-3600, 60)]
    public void Building_goes_on_while_the_game_is_closed_and_ends_in_play(int secondsAway, int secondsLeft)
    {
        Hall.Build();
        Reload(TimeSpan.FromSeconds(secondsAway));
        Host.Run(secondsLeft - 0.5f);
        Assert.False(Hall.IsOpen);

        Host.Run(1);
        Assert.True(Hall.IsOpen);
    }

    [Fact]
    public void A_service_survives_a_restart_and_pays_once_and_only_in_a_room_that_earns_by_visitor()
    {
        Buy(Hall.Service[11]);
        Hall.Service[11].Serve();
        Gate.Service[11].Serve();
        Host.Run(6);
        // Serving again must neither restart the 10 seconds nor pay twice: 6 before the restart
        // and 3.5 after it are not enough, one more second pays 5.
        Gate.Service[11].Serve();
        Reload();
        Host.Run(3.5f);
        Assert.Equal(1850, Currency.Money.Value);

        Host.Run(1);
        Assert.Equal(1855, Currency.Money.Value);

        Host.Run(40);
        Assert.Equal(1855, Currency.Money.Value);
    }

    [Fact]
    public void Instant_service_ends_the_running_service_and_takes_no_time_for_the_next()
    {
        Gate.Service[11].Serve();
        // The flag is static and belongs to the type, not to one place. The next call pays 5 for
        // the service it cuts short and 5 for its own, which makes 1860.
        ServicePlaceState.IsInstantService = true;
        Gate.Service[11].Serve();
        Assert.Equal((1860.0, false), (Currency.Money.Value, Gate.Service[11].Timer.IsActive));
    }

    [Fact]
    public void An_upgrade_needs_its_increase_in_spare_energy_unless_there_is_no_level_left()
    {
        var condition = new ImprovedEnergyCostsCondition(Business.Energy);
        condition.Set(Gate.Content[21]);
        Buy(Gate.Content[21]);
        Assert.Equal((2, true), (condition.Value, condition.IsCorrect));

        Buy(Gate.Content[21]);
        Assert.False(condition.IsCorrect);

        // These purchases go through although the condition fails, and use up the last levels.
        // With nothing left to buy, the need is 0 and the condition holds.
        Buy(Gate.Content[21], levels: 2);
        Assert.Equal((0, true), (condition.Value, condition.IsCorrect));
    }

    [Fact]
    public void Opening_a_room_needs_its_supplies_and_the_room_before_it()
    {
        var (energy, water) =
            (new RoomOpenEnergyCostsCondition(Business.Energy), new RoomOpenWaterCostsCondition(Business.Water));
        energy.Set(Hall);
        water.Set(Hall);
        Assert.Equal((5, false, 3, false), (energy.Value, energy.IsCorrect, water.Value, water.IsCorrect));

        Buy(PowerHouse.Improvement);
        energy.Set(Hall);
        Assert.True(energy.IsCorrect);

        var previous = new OpenRoomCondition();
        previous.Set(Hall.Id);
        Assert.False(previous.IsCorrect);
        Buy(Hall.Improvement);
        // The condition was set before Hall was bought and follows the room without being set
        // again.
        Assert.True(previous.IsCorrect);
    }

    [Fact]
    public void A_bin_is_made_on_demand_is_saved_and_reports_only_a_loud_clearing()
    {
        Business.RubbishBins[7].Progress.Add(4);
        Reload();
        // The bin is fetched again after the restart, so the 4 reported by the loud clearing comes
        // from the save.
        var (bin, cleared) = (Business.RubbishBins[7], new List<int>());
        bin.Cleared += cleared.Add;
        bin.Clear(isSilent: false);
        bin.Progress.Add(2);
        bin.Clear(isSilent: true);

        Assert.Equal([4], cleared);
        Assert.Equal(0, bin.Progress.Current);
    }
}
