/*
 * Runs the station's platform through whole departures on the game clock: a train is called,
 * visitors are called, they board, and the train leaves. Tests write the clock, the booked slot
 * and the waiting visitors into the game state before the scene wakes, then run to a time or a
 * change of step. They compare the recorded departures, each a passenger count with a ticket
 * price, with the money accrued. Several restart the game midway to show that a trip survives in
 * the save.
 */
using Game.Core;
using Game.GameWorld.Platforms;

namespace Tests.Scene;

public sealed class PlatformTests : StationRun
{
    [Theory]
    [InlineData("08:30", "10:00")]
    [InlineData("10:30", "14:00")]
    [InlineData("23:10", "1.02:00")]
    public void The_first_departure_is_the_next_timetable_hour(string time, string departure)
    {
        StartStation(() => SetClock(time));
        // "1.02:00" parses as one day and two hours, so 23:10 leads to 02:00 on the next date.
        Assert.Equal(Now.Date + TimeSpan.Parse(departure, null), Station.Platform.Departure);
    }

    [Fact]
    public void A_departure_keeps_its_times_and_boards_more_passengers_than_the_platform_has_places_for()
    {
        StartWithTrainAtTen("07:58", waiting: 20);
        var (capacity, steps) = (FirstTrain.Capacity.Value, new List<string>());
        // Guards the premise: with at most 19 seats, at least one of the 20 waiting must stay
        // behind.
        Assert.InRange(capacity, 6, 19);
        for (var step = Station.Platform.Step; steps.Count < 4; step = Station.Platform.Step)
        {
            // Waits for the step to differ from the one read at the loop's head, so each change is
            // noted once, with the clock time at which it came.
            Host.RunUntil(() => Station.Platform.Step != step, maxSeconds: 100);
            steps.Add($"{Now.TimeOfDay:hh\\:mm} {Station.Platform.Step}");
        }

        Assert.Equal(["08:00 TrainCalled", "08:10 VisitorsCalled", "09:10 VisitorsBoarding", "10:00 Wait"], steps);
        Assert.Equal([(capacity, Slot(10).TicketPrice.Value)], Departures);
        Assert.Equal(20 - capacity, Visitors.Count);

        Host.RunUntil(() => Station.Track.CurrentTrain is null);
        // Only those left behind are still lent from the pool, so the passengers and the train
        // have been returned, and the slot no longer stores a trip.
        Assert.Equal((20 - capacity, null), (Host.App.Pool.LentCount, Slot(10).BookedData.TrainState));
    }

    [Fact]
    public void A_slot_without_a_train_or_with_one_still_away_is_skipped()
    {
        StartWithTrainAtTen("07:58", waiting: 1);
        RunTo("10:01");
        Slot(10).SetTrain(null);
        // The same train is booked for 14:00 while it is still away. Trains are called two hours
        // ahead, as at 08:00 for 10:00, so by 16:01 the call for an 18:00 departure, which has no
        // train, has passed too.
        Slot(14).SetTrain(FirstTrain);
        RunTo("16:01");
        Assert.Single(Departures);
        Assert.Equal(22, Station.Platform.Departure.Hour);
    }

    [Fact]
    public void A_closed_platform_moves_on_by_its_cycle_and_four_hours_and_works_once_it_has_opened()
    {
        StartStation(() => SetClock("07:05"));
        var closed = Business.Platforms.First(state => !state.IsOpen);
        var boarding = new BoardingPlace(Station.Track, new(), new());
        var platform = new TrainPlatform(closed.Id, new(), Station.Track, boarding);
        // Init comes before the platform is put into the scene, so it has its state when it starts
        // to run.
        platform.Init(closed);
        Plot.Put(platform);
        var first = platform.Departure;
        closed.Upgradable.Upgrade();
        Host.RunUntil(() => platform.Step == TrainPlatform.ActionType.Wait, maxSeconds: 300);
        Assert.Equal(first.AddHours(8), platform.Departure);
    }

    [Fact]
    public void A_train_that_must_leave_while_it_is_still_arriving_leaves_from_the_platform()
    {
        StartWithTrainAtTen("09:57", waiting: 3);
        Host.RunUntil(() => Departures.Count == 1);
        // A missing train becomes -1 and fails the range, so the train must exist and stand at the
        // platform as it departs.
        Assert.InRange(Station.Track.CurrentTrain?.Transform.Position.X ?? -1, 0, 1);

        // Still holding the train, the arrival would put it back at the platform when its ride away ends.
        Assert.False(Station.Arrival.IsBusy);
        Host.RunUntil(() => Host.App.Pool.LentCount == 0);
        Assert.Null(Station.Track.CurrentTrain);

        // A second train on the same track shows that the first left nothing behind. Two carriages
        // of six metres around the middle have their centres at 3 and -3.
        Station.Track.Call(id: 99, carriageCount: 2);
        Host.Run(30);
        Assert.Equal(
            [3, -3], Station.Track.CurrentTrain?.Carriages.Select(carriage => MathF.Round(carriage.Transform.Position.X)));
    }

    [Theory]
    [InlineData("07:59", false)]
    [InlineData("08:05", true)]
    [InlineData("08:30", true)]
    [InlineData("09:30", true)]
    [InlineData("10:00", false)]
    [InlineData("08:31", true, "08:30")]
    [InlineData("10:01", true, "09:58")]
    public void Quitting_at_any_step_of_a_departure_pays_that_trip_once(
        string quitTime, bool isTrainRestored, string start = "07:58")
    {
        StartWithTrainAtTen(start, waiting: 4);
        var paid = 0.0;
        Station.Tickets.Accrued += amount => paid += amount;
        RunTo(quitTime);
        Restart();
        // Restart brings a new Tickets object, so the handler is added again; the sum runs on
        // across both sessions and would show a trip paid twice or not at all.
        Station.Tickets.Accrued += amount => paid += amount;
        Assert.Equal(isTrainRestored, Station.Track.CurrentTrain is not null);

        // Revenue is paid at the full hour, so that of the 10:00 departure is in by 11:01.
        RunTo("11:01");
        var (passengers, price) = Assert.Single(Departures);
        Assert.Equal((4, 4 * price), (passengers, paid));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_called_train_makes_its_trip_at_the_booked_price_whatever_is_done_to_its_slot(bool isSwapped, bool isRestarted)
    {
        StartWithTrainAtTen("07:58", waiting: 4);
        RunTo("08:30");
        // Read before the slot is changed, because the new train and route below may alter its
        // price.
        var booked = Slot(10).TicketPrice.Value;
        Slot(10).SetTrain(isSwapped ? Business.Trains.Last() : null);
        Business.RouteDestinations.Last().Open();
        Business.RouteDestinations.Last().TrySetRoute(Slot(10));
        if (isRestarted)
        {
            Restart();
        }

        RunTo("11:01");
        Assert.Equal([(4, booked)], Departures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Revenue_still_waiting_for_the_full_hour_is_in_the_save_made_on_quitting_or_minimising(bool isMinimised)
    {
        StartWithTrainAtTen("09:59", waiting: 3);
        Host.RunUntil(() => Departures.Count == 1);
        // The three tickets are not in the balance yet, so they are added by hand to get what the
        // next start must show.
        var owed = Money + (3 * Departures[0].Price);
        if (isMinimised)
        {
            Host.App.SetPaused(true);
        }
        else
        {
            Host.App.Quit();
        }

        // A minimised game gets no quit: the next start finds it killed.
        Start(_ => { });
        Assert.Equal(owed, Money);
    }

    [Fact]
    public void The_clock_stands_still_until_the_tutorial_is_done_but_timers_run()
    {
        StartStation(() => Buy(106, 11).Service.First().VisitorCount = 1, isTutorialCompleted: false);
        var start = Now;
        // The visitor put into the counter's state is restored and served, which takes a running
        // timer, while the clock must not move.
        Host.RunUntil(() => Station[106].ServiceGroup?.VisitorCount == 0);
        Assert.Equal((start, false), (Now, GameInfo.Instance.TutorialInfo.IsTutorialCompleted));
    }

    private void StartWithTrainAtTen(string time, int waiting) => StartStation(() =>
    {
        SetClock(time);
        Slot(10).SetTrain(FirstTrain);
        // Item 21 is bought first, so that the waiting visitors are restored into an open part of
        // the room.
        Buy(103, 21).Content.VisitorCount = waiting;
    });
}
