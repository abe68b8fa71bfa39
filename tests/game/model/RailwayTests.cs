/*
 * Covers the world clock, trains, platform timetables, destinations and bookings. The constructor
 * starts a new small station for each test, in which Morning and Evening are the two slots of
 * platform 1, and the properties look their objects up at each use, so they stay valid after a
 * Reload. Trains and destinations are assigned to slots, and the tests check what follows from
 * that in profit, free places and booked figures.
 */
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.Rewards;

namespace Tests.Model;

public sealed class RailwayTests : SmallStation
{
    public RailwayTests() => Start();

    private static TrainState First => Business.Trains[1];

    private static TrainState Second => Business.Trains[2];

    private static TrainRouteState Morning => Business.Platforms[1].Schedule[1];

    private static TrainRouteState Evening => Business.Platforms[1].Schedule[2];

    [Fact]
    public void The_clock_stands_until_started_then_runs_a_minute_a_second_and_reports_the_hour_first()
    {
        var (clock, heard) = (Info.World.WorldTime, new List<string>());
        Host.Run(5);
        clock.Start();
        // A second start must not double the pace: 54 seconds of play still count as 54 minutes.
        clock.Start();
        Host.Run(54);
        Assert.Equal(new DateTime(2000, 1, 1, 7, 59, 0), clock.Value);

        clock.MinuteChanged += minute => heard.Add($"minute {minute}");
        clock.HourChanged += hour => heard.Add($"hour {hour}");
        Host.Run(1);
        // AddTime takes seconds of world time, so this is two minutes in one step. It is reported
        // once, with the minute reached, and minute 1 is skipped.
        clock.AddTime(120);
        Assert.Equal(["hour 8", "minute 0", "minute 2"], heard);
    }

    [Fact]
    public void The_first_blueprint_unlocks_a_train_and_every_open_train_lifts_the_whole_fleet()
    {
        // A train that is not open yet counts as busy, even with an improvement. Opening it below
        // costs one of the 3 blueprints and lifts First from 2.02 to 2.065.
        Second.Improvements[1].IsOpen = true;
        Assert.Equal((2.02, true), (First.TotalBonus.Value, Second.IsBusy));

        Second.Blueprints.Currency.Add(3);
        Second.Blueprints.Level.Upgrade(1);
        Assert.Equal((true, false, 2), (Second.IsOpen, Second.IsBusy, Second.Blueprints.Currency.Value));
        Assert.Equal(2.065, First.TotalBonus.Value, 9);
        Assert.Equal(4.565, Second.TotalBonus.Value, 9);
    }

    [Fact]
    public void A_train_holding_more_blueprints_than_it_can_use_is_never_drawn()
    {
        First.Blueprints.Currency.Add(50);
        Reload();

        Assert.Equal(4, Business.Trains.TrainsBlueprints.Value);
        // Of the 6 blueprints the fleet has use for 4, and they go to Second: one opens it and 3
        // are left. The other 2 are paid out as 2 * 7 = 14 gems.
        Assert.Equal([new(Second, true, 3), new(null, false, 14)], RewardAccrual.Instance.TrainAccrue(6, compensation: 7));
        Assert.Equal(14, Currency.Gems.Value);
    }

    [Fact]
    public void The_timetable_adds_up_what_its_trains_carry_and_earn()
    {
        Morning.SetTrain(First);
        First.Carriages.Upgrade(1);
        Assert.Equal((6, 18, true), (Morning.DepartureHour, Evening.DepartureHour, First.IsBusy));
        // 36 seats at a price of 20.2, for one departure a day spread over 24 hours. The factor is
        // 1/24 rounded to eight places; an exact 1/24 would differ by more than the nine decimals
        // compared here.
        Assert.Equal(36 * 20.2 * 0.04166667, Business.Platforms.ProfitPerHour.Value, 9);
        Assert.Equal(36 * 0.04166667, Business.Technologies.PointsProfitPerHour.Value, 9);

        Morning.SetTrain(null);
        Assert.Equal((0.0, false), (Business.Platforms.ProfitPerDay.Value, First.IsBusy));
    }

    [Fact]
    public void A_platform_opens_with_its_slots_at_its_first_level()
    {
        var platform = Business.Platforms[2];
        Assert.Equal((false, 0), (platform.Schedule[1].IsOpen, platform.EnergyCosts.Value));

        // Only the platform is upgraded; its slot opens along with it, without a call of its own.
        platform.Upgradable.Upgrade();
        platform.Upgradable.Upgrade();
        Assert.Equal((true, true, 4), (platform.IsOpen, platform.Schedule[1].IsOpen, platform.EnergyCosts.Value));
        Assert.Equal((15.0, 0.15), (Business.Platforms.BonusProfitByPeriod.Value, Business.Platforms.PrestigeProgress.Value));
    }

    [Fact]
    public void A_destination_takes_only_as_many_slots_as_it_has_places()
    {
        var (near, far) = (Business.RouteDestinations[1], Business.RouteDestinations[2]);
        Assert.True(far.TrySetRoute(Morning));
        Assert.False(far.TrySetRoute(Evening));
        // Evening was refused by the full destination and keeps its place at the near one, which
        // has 2 places and now 1 free.
        Assert.Equal((1, true), (near.FreePlaceCount, far.IsBusy));

        // Naming the place forces the move: Morning loses its destination, and the near one has
        // both places free.
        far.SetRoute(Evening, far[1]);
        Assert.Equal((null, far, 2), (Morning.DestinationState, Evening.DestinationState, near.FreePlaceCount));
    }

    [Fact]
    public void A_destination_that_is_no_longer_configured_becomes_the_first()
    {
        Business.RouteDestinations[2].TrySetRoute(Morning);
        Reload(change: data => data with { Destinations = [data.Destinations[0]] });
        Assert.Equal(1, Morning.DestinationState?.Id);
    }

    [Fact]
    public void A_booking_keeps_its_figures_and_its_train_is_away_for_more_than_fifteen_hours()
    {
        var clock = Info.World.WorldTime;
        Morning.SetTrain(First);
        Morning.BookARoute(new DateTime(2000, 1, 1, 10, 0, 0));
        First.Carriages.Upgrade(1);
        First.Improvements[1].IsOpen = true;
        Assert.Equal((24, 20.2), (Morning.BookedData.Capacity, Morning.BookedData.TicketPrice));

        // AddTime wants a span, so the distance to 01:00 is worked out first. That is 15 hours
        // after departure, still in transit; one hour more brings the train back.
        clock.AddTime((float)(new DateTime(2000, 1, 2, 1, 0, 0) - clock.Value).TotalSeconds);
        Assert.True(First.IsInTransit);
        clock.AddTime(3600);
        Assert.False(First.IsInTransit);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 0)]
    public void A_booking_whose_train_was_taken_off_comes_back_with_that_train_if_it_still_exists(int fleetSize, int bookedId)
    {
        Second.Open();
        Morning.SetTrain(Second);
        Morning.BookARoute(Info.World.WorldTime.Value);
        // With the slot emptied, the booking alone still refers to train 2. A fleet of 1 drops
        // that train, and the booking comes back with default values.
        Morning.SetTrain(null);
        Reload(change: data => data with { Trains = [.. data.Trains.Take(fleetSize)] });

        var booking = Morning.BookedData.GetStateData();
        Assert.Null(Morning.TrainState);
        Assert.Equal(bookedId == 0 ? default : (2, 24, 30.5), (booking.TrainId, booking.Capacity, booking.TicketPrice));
    }
}
