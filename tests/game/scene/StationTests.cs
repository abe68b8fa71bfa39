/*
 * Plays whole stretches of station life and checks the totals: visitors, money, departures and
 * what survives a restart. The tests share BuyEverything, which runs as preparation before the
 * station initializes, and SavedCounts, which reads the saved numbers to compare with the visitors
 * in the scene. Events of the station gather what happened, and the game state is checked against
 * them.
 */
using Game.GameWorld.Rooms;
using Game.Visitors.Common;
using Vesk.Boosters.Common;

namespace Tests.Scene;

public sealed class StationTests : StationRun
{
    [Fact]
    public void In_two_days_every_room_is_used_every_coin_is_accounted_for_and_nobody_is_left_behind()
    {
        StartStation(BuyEverything, isSending: true);
        var (start, reported, used) = (Money, 0.0, new HashSet<int>());
        Station.Subsidy.Accrued += amount => reported += amount;
        Station.Tickets.Accrued += amount => reported += amount;
        foreach (var room in Station.Rooms)
        {
            // Profit is read at the moment of service, so the sum uses the value in force for that
            // visitor.
            room.State.Service.Serviced += () => reported += room.State.Content.Profit.Value;
            room.VisitorTakenAway += visitor =>
            {
                used.Add(room.Id);
                Assert.True(room.Id == 114 || visitor.State.VisitedRooms.Count <= 2);
            };
        }

        RunTo("2.04:00");
        Assert.Equal(Station.Rooms.Where(room => room is not EmptyRoom).Select(room => room.Id), used.Order());
        // The run goes from 04:00 to 04:00 two days later, which takes in the ten o'clock
        // departure twice.
        Assert.Equal([true, true], Departures.Select(departure => departure.Passengers > 0));
        // Comparing the ratio with 1 makes the tolerance relative, so it suits large sums of
        // doubles.
        Assert.Equal(1, (Money - start) / reported, 1e-9);

        Slot(10).SetTrain(null);
        Station.Sender.Object.SetActive(false);
        // With no train and no new arrivals, 400 seconds let those on the move leave or sit down.
        // Those who remain should be the waiting room's.
        Host.Run(400);
        Assert.Equal(Station[103].Content.VisitorCount, Visitors.Count);
        Assert.All(Visitors, visitor => Assert.True(visitor.Movement.IsSeated));
    }

    [Fact]
    public void A_restart_restores_the_queues_and_seats()
    {
        StartStation(BuyEverything, isSending: true);
        Host.Run(200);
        var counts = SavedCounts();
        Restart();
        Assert.Equal(counts, SavedCounts());
        Assert.Equal(counts.Sum(), Visitors.Count);
        // Guards against a comparison of nearly empty stations, which would pass without showing
        // much.
        Assert.True(counts.Count(count => count > 0) > 5);
    }

    [Fact]
    public void Saved_visitors_without_a_place_are_dropped()
    {
        StartStation(() =>
        {
            var cafe = Buy(106, 11);
            cafe.Service.ToList().ForEach(counter => counter.VisitorCount = 5);
            // Room 110 isn't bought by this test, so its five have nowhere to go. The three that
            // remain have all visited 106 alone.
            Business.Rooms.First(room => room.Id == 110).Content.VisitorCount = 5;
        });
        Assert.Equal((3, 3), (SavedCounts().Sum(), Visitors.Count));
        Assert.All(Visitors, visitor => Assert.Equal([106], visitor.State.VisitedRooms));
    }

    [Theory]
    [InlineData(1, 20, 20)]
    [InlineData(100, 130, 97)]
    [InlineData(1000, 200, 189)]
    public void Visitors_are_sent_at_a_rate_that_follows_security_within_limits(double served, double flow, int aMinute)
    {
        StartStation(isSending: true);
        var security = Station[101].State.Service;
        // The factor is worked out before it is applied, because Flow changes once the gates are
        // boosted. Served values of 1 and 1000 reach the limits, 20 and 200; 100 gives 130.
        var factor = new Booster(security.Flow.Value / served, isActive: true);
        security.ToList().ForEach(gate => gate.Bonus.BoosterGroup.MultiplyBoosterGroup.Add(factor));
        Assert.Equal(flow, Station.Sender.Flow.Value, 1e-6);

        // Whole waits of 0.15 s and a frame after each visitor make the true rate lower.
        Host.FrameTime = 1f / 60;
        // One who is moved out of another's way at the door and back counts once.
        var (sent, lastAtSpawn) = (0, new Dictionary<Visitor, int>());
        // At 1/60 s a frame, 3600 frames make one minute.
        for (var frame = 0; frame < 3600; frame++)
        {
            Host.Step();
            foreach (var visitor in Visitors.Where(visitor => visitor.Transform.Position.X < -29.5f))
            {
                // A visitor last seen near the spawn under 60 frames ago is the same arrival; a
                // longer gap counts as a new one. The frame is refreshed on each sighting, so
                // standing still adds nothing.
                sent += lastAtSpawn.TryGetValue(visitor, out var last) && frame - last < 60 ? 0 : 1;
                lastAtSpawn[visitor] = frame;
            }
        }

        // At 130 a minute the wait is 0.46 s, rounded up to 0.6 s; with one frame of 1/60 s that
        // is 0.617 s, or about 97 a minute. At 200 it is 0.3 s plus a frame, about 189.
        Assert.InRange(sent, aMinute - 1, aMinute + 1);
    }

    private static void BuyEverything()
    {
        foreach (var id in new[] { 101, 102, 103, 104, 106, 107, 108, 110, 113, 114 })
        {
            Buy(id, 11, 12, 21, 22, 23);
        }

        // Early enough for the first visitors to have reached the waiting room when the train calls for them.
        SetClock("04:00");
        // Putting the train in the ten o'clock slot is what makes the departures that the two-day
        // test counts.
        Slot(10).SetTrain(FirstTrain);
    }

    private static int[] SavedCounts() =>
        [.. Business.Rooms.SelectMany(room => room.Service.Select(c => c.VisitorCount).Append(room.Content.VisitorCount))];
}
