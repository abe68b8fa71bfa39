/*
 * Exercises seats, inspection places, wait areas, gathering places and queue counters one at a
 * time on an empty floor, with visitors that really walk there. The constructor starts the scene;
 * a test then puts its part down through Plot, adds visitors and advances the host by seconds or
 * until a condition holds. What a part reports through VisitorLeft is collected in one list, whose
 * content and order most assertions compare. Timing checks stop shortly before and after a limit,
 * because the host moves in frames of 0.05 seconds.
 */
using Game.Core.World.Rooms;
using Game.GameWorld.Service;
using Game.Interaction.Gathering;
using Game.Interaction.Inspection;
using Game.Interaction.Wait;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Vesk.Engine.Graphics;

namespace Tests.Scene;

public sealed class PlaceTests : SceneRun
{
    /// <summary>
    /// Visitors in the order they were reported gone. xUnit creates a new instance for each test
    /// case, so it starts empty.
    /// </summary>
    private readonly List<Visitor> _left = [];

    public PlaceTests() => StartEmpty();

    [Fact]
    public void A_seat_is_still_busy_while_it_reports_its_visitor_gone()
    {
        var (seat, visitor) = (Plot.Seat(2, 0, seconds: 10), NewVisitor());
        seat.Init();
        seat.VisitorLeft += gone =>
        {
            // Runs inside the event: the seat must refuse even the visitor it has just given up,
            // have none to hand out, and have stood that visitor up already.
            Assert.False(seat.TryAddVisitor(gone) || seat.TryGetVisitor(out _) || gone.Movement.IsSeated);
            _left.Add(gone);
        };
        seat.TryAddVisitor(visitor);
        Host.RunUntil(() => visitor.Movement.IsSeated);
        // Counted from sitting down, 9.8 and then 0.4 more seconds straddle the 10 second rest
        // with four frames to spare on either side.
        Host.Run(9.8f);
        Assert.Empty(_left);
        Host.Run(0.4f);
        Assert.Equal([visitor], _left);
        Assert.False(seat.IsBusy);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(6, true)]
    public void A_visitor_taken_from_a_seat_is_never_heard_of_again(float seconds, bool wasSeated)
    {
        var (seat, visitor) = (Plot.Seat(6, 0, seconds: 10), NewVisitor());
        seat.Init();
        seat.VisitorLeft += _left.Add;
        seat.TryAddVisitor(visitor);
        Host.Run(seconds);
        // Proves which case is being run: after 0.5 seconds the visitor is still walking the six
        // metres, after 6 it sits.
        Assert.Equal(wasSeated, visitor.Movement.IsSeated);
        // TryGetVisitor takes the visitor out of the seat, so the 20 seconds that follow would
        // expose a walk or a 10 second rest that was still running.
        Assert.True(seat.TryGetVisitor(out _));
        Host.Run(20);
        Assert.Empty(_left);
        Assert.False(seat.IsBusy || visitor.Movement.IsSeated || visitor.Movement.IsWalking);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void A_long_inspection_takes_its_visitor_to_as_many_points_as_are_free(int visitors, int expectedStops)
    {
        var place = Plot.Put(new LongInspectionPlace(21, Plot.Put(new InspectionPoint(), 1), Plot.Put(new InspectionPoint(), 2))
        {
            // Three stops with only two points means going back to one already seen. With two
            // visitors each holds one point, no other is free, and the first to go has made a
            // single stop.
            CountPlacesToVisit = (3, 3),
        });
        place.Init(Business.Rooms.First(room => room.Id == 110).Content.First());
        // The place is tied to its state but not bought yet, so it must refuse. The purchase below
        // opens it without another Init.
        Assert.False(place.TryAddVisitor(NewVisitor()));

        Buy(110, place.ImprovedState.Id);
        var stops = new List<Visitor>();
        place.VisitorLeft += _left.Add;
        for (var i = 0; i < visitors; i++)
        {
            var visitor = NewVisitor();
            // Must be subscribed before the visitor is added, or its first stop could be missed.
            visitor.Movement.Stopped += stops.Add;
            place.TryAddVisitor(visitor);
        }

        Host.RunUntil(() => _left.Count > 0);
        Assert.Equal(expectedStops, stops.Count(visitor => visitor == _left[0]));
    }

    [Fact]
    public void A_wait_area_holds_one_more_than_its_places_and_releases_strictly_in_order()
    {
        var area = Plot.Standing(places: 1, seconds: 2);
        // The second visitor starts far nearer and has waited its time long before the first
        // arrives, yet it may not be released ahead of it.
        Visitor[] visitors = [NewVisitor(40), NewVisitor(3)];
        area.VisitorLeft += _left.Add;
        area.AddVisitor(visitors[0]);
        Assert.False(area.IsFull());
        area.AddVisitor(visitors[1]);
        Assert.True(area.IsFull());

        // The wait of the first visitor runs from its arrival; 1.8 plus 0.4 seconds straddle the 2
        // second limit, and both must leave within that last stretch.
        Host.RunUntil(() => !visitors[0].Movement.IsWalking);
        Host.Run(1.8f);
        Assert.Empty(_left);
        Host.Run(0.4f);
        Assert.Equal(visitors, _left);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-24)]
    [InlineData(1)]
    public void A_wait_area_counts_its_wait_on_the_seen_clock_whichever_way_the_device_clock_is_set(int hours)
    {
        var area = Plot.Standing(places: WaitArea.Unlimited, seconds: 10);
        var visitor = NewVisitor(3);
        area.VisitorLeft += _left.Add;
        area.AddVisitor(visitor);
        Host.RunUntil(() => !visitor.Movement.IsWalking);
        Host.Run(1);

        // Set back, the clock must not hold the visitor for the hours; set forward, it is time away, which ends the wait.
        Host.Clock.Advance(TimeSpan.FromHours(hours));
        Host.Run(0.5f);
        // For the negative hours both sides are false, as only 1.5 seconds have been waited; one
        // hour forward has already ended the wait.
        Assert.Equal(hours > 0, _left.Count == 1);
        // Brings the seen wait to 10.5 seconds, enough to release the visitor after a clock set
        // back. After a clock set forward, it shows that nobody is released twice.
        Host.Run(9);
        Assert.Equal([visitor], _left);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Those_sent_to_random_spots_of_an_area_get_spots_a_body_apart_as_the_camera_sees_them(bool isGathering, bool isSeen)
    {
        // Seen from the station's slant, whoever stands straight behind another is hidden by them unless twice as far off.
        var camera = isSeen ? Plot.Put(new Camera()) : null;
        camera?.Transform.Rotation = Camera.Looking(42, 215);
        var area = Plot.Standing(places: WaitArea.Unlimited, seconds: 60);
        // Has the same three corner points as the standing area, so both ways of spreading
        // visitors are held to the same limits.
        var gathering = Plot.Put(new RandomSquareGatheringPlace(Plot.Point(4, 2), Plot.Point(2, 0), Plot.Point(0, 0)));
        var visitors = Enumerable.Range(0, 5).Select(i => NewVisitor(i * 3, 10)).ToList();
        foreach (var visitor in visitors)
        {
            if (isGathering)
            {
                gathering.TryAddVisitor(visitor);
            }
            else
            {
                area.AddVisitor(visitor);
            }
        }

        Host.Run(10);

        var spots = visitors.Select(visitor => visitor.Transform.Position).ToList();
        // The horizontal direction in which the camera looks. Without a camera it is zero, which
        // turns the measure below into plain distance.
        var depth = camera is null ? Vector3.Zero : Vector3.Normalize(Vector3.Cross(camera.Right, Vector3.UnitY));
        // Skipping the first i + 1 spots compares each pair once and no spot with itself: ten
        // pairs for five visitors.
        var closest = spots.SelectMany((spot, i) => spots.Skip(i + 1).Select(other =>
        {
            var (apart, along) = (other - spot, Vector3.Dot(other - spot, depth));
            // Leaves a quarter of the squared distance along the view, so depth counts half. Two
            // visitors 1.2 m apart straight behind each other give sqrt(1.44 - 1.08) = 0.6, just
            // the minimum.
            return MathF.Sqrt(apart.LengthSquared() - (0.75f * along * along));
        })).Min();
        Assert.InRange(closest, 0.6f, 3);
    }

    [Fact]
    public void Those_who_fill_a_standing_area_stand_two_bodies_apart_and_the_spot_of_one_who_left_is_given_again()
    {
        // The ticket hall's mat.
        var area = Plot.Put(
            new WaitArea(Plot.Point(5.6f, 2.2f), Plot.Point(2, 0), Plot.Point(0, 0)) { WaitingTimeInSeconds = 60 });
        var visitors = Enumerable.Range(0, area.Spots.Count).Select(i => NewVisitor(i * 3, 10)).ToList();
        visitors.ForEach(area.AddVisitor);
        Host.Run(10);
        // Frees the spot of the first visitor, whose entry the newcomer then takes. If the
        // newcomer were given any spot but the free one, two would stand too close.
        Assert.True(area.TryGetVisitor(out _));
        visitors[0] = NewVisitor(0, 10);
        area.AddVisitor(visitors[0]);
        Host.Run(10);

        var standing = visitors.ConvertAll(visitor => visitor.Transform.Position);
        var closest = standing.SelectMany((spot, i) => standing.Skip(i + 1).Select(other => Vector3.Distance(spot, other)));
        Assert.InRange(closest.Min(), 1, 3);
    }

    [Fact]
    public void A_queue_is_served_in_order_and_paid_before_each_visitor_leaves()
    {
        var (counter, visitors) = (Open(Plot.Counter(11, spots: 3, 0)), new[] { NewVisitor(), NewVisitor(), NewVisitor() });
        var (start, seen) = (Money, new List<(int, double)>());
        var fee = Buy(106, 21).Content.Profit.Value;
        // Records, at the moment of leaving, how many remain and how many fees have come in. (2,
        // 1) is the first visitor going with two behind it and one fee paid; rounding removes
        // floating-point noise.
        counter.VisitorLeft += _ => seen.Add((counter.ServicePlaceState.VisitorCount, Math.Round((Money - start) / fee, 6)));
        Assert.All(visitors, visitor => Assert.True(counter.TryAddVisitor(visitor)));
        // The three spots are taken by visitors still on their way, so a fourth is refused.
        Assert.False(counter.TryAddVisitor(NewVisitor()));

        Host.RunUntil(() => _left.Count == 3, maxSeconds: 200);
        Assert.Equal(visitors, _left);
        Assert.Equal([(2, 1), (1, 2), (0, 3)], seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Visitors_restored_into_a_seated_queue_are_all_served(bool isInstant)
    {
        // A static outlives a single case, so each case sets its own value.
        ServicePlaceState.IsInstantService = isInstant;
        var counter = Open(Plot.Put(new ServicePlace(11, Plot.Put(new VisitorQueue(Plot.Chair(0, 4), Plot.Chair(0, 2))))));
        Visitor[] visitors = [NewVisitor(), NewVisitor()];
        // TryLoadVisitor is the way in for restored visitors, in place of TryAddVisitor.
        Assert.All(visitors, visitor => Assert.True(counter.TryLoadVisitor(visitor)));
        Host.RunUntil(() => _left.Count == 2, maxSeconds: 200);
        Assert.Equal(visitors, _left);
    }

    [Fact]
    public void Freeing_a_chair_that_its_visitor_is_still_walking_to_frees_it_for_the_next()
    {
        var (chair, first, second) = (Plot.Chair(0, 10), NewVisitor(), NewVisitor());
        chair.TryAddVisitor(first);
        // One second is too short for the ten metres to the chair, so it is freed while the
        // visitor is still walking.
        Host.Run(1);
        Assert.Same(first, chair.ToFree());
        chair.TryAddVisitor(second);
        Host.Run(10);
        Assert.Equal((false, true), (first.Movement.IsSeated, second.Movement.IsSeated));
    }

    [Fact]
    public void Counters_admit_no_more_than_their_open_spots_and_fill_the_shortest_queue()
    {
        var group = Plot.Counters(Plot.Counter(11, spots: 2, 0), Plot.Counter(12, spots: 2, 2));
        // Only the room itself is bought here, no counter, so the group has no open spot and
        // counts as busy.
        group.Init(Buy(106).Service);
        Assert.True(group.IsBusy);
        Buy(106, 11, 12);
        Assert.False(group.IsBusy);

        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => group.TryAddVisitor(NewVisitor(-5))));
        var counts = new List<string>();
        // Subscribed after all have been admitted, yet it still sees the first count: a visitor is
        // admitted before it counts at a counter. An equal length goes to the first counter, hence
        // "10" before "11".
        group.VisitorCountValueChanged += () => counts.Add(string.Concat(group.Select(counter => counter.VisitorCount)));
        Host.RunUntil(() => counts.Count == 4);
        Assert.Equal(["10", "11", "21", "22"], counts);
    }

    private ServicePlace Open(ServicePlace counter)
    {
        // Buys the counter's own item before Init, so that it starts open, and picks the state
        // with the counter's id.
        counter.Init(Buy(106, counter.Id).Service.First(state => state.Id == counter.Id));
        counter.VisitorLeft += _left.Add;
        return counter;
    }
}
