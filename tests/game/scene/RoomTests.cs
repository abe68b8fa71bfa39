/*
 * Checks how each kind of room leads a visitor from the door through its counters and seats, and
 * what it reports on the way. Build makes a room with one counter spot and one seat, so that a
 * single extra visitor fills it, Bind ties it to its game state, and Hear writes its events as
 * words into a shared list. Tests add visitors, run the host and compare that list with the
 * expected words. Visitors loaded straight into a part stand for those who took a place first.
 */
using Game.GameWorld;
using Game.GameWorld.Rooms;
using Game.Visitors.Common;
using Game.Ways;
using Vesk.Time.Timer.UI;

namespace Tests.Scene;

public sealed class RoomTests : SceneRun
{
    private readonly List<string> _heard = [];

    public RoomTests() => StartEmpty();

    [Theory]
    [InlineData("cafe", "in, served, used, left", true)]
    [InlineData("shop", "in, used, served, left", true)]
    [InlineData("content", "in, used, left", true)]
    [InlineData("rest", "in, used, left", true)]
    [InlineData("queue", "in, served, left", false)]
    [InlineData("waiting", "in, used", false)]
    public void Each_kind_takes_a_visitor_through_its_parts_in_its_own_order(string kind, string expected, bool countsAsVisited)
    {
        var (room, visitor) = (Build(kind), NewVisitor());
        room.State.Service.Serviced += () => _heard.Add("served");
        // A count back at zero means that the visitor has finished with the content. Other changes
        // add an empty entry, removed before the comparison.
        room.Content.VisitorCountValueChanged += () => _heard.Add(room.Content.VisitorCount == 0 ? "used" : "");
        Assert.True(room.TryAddVisitor(visitor));
        // Long enough for the walk, the service and the 5 second rest. The waiting kind reports no
        // leaving even then.
        Host.Run(60);
        _heard.RemoveAll(entry => entry == "");
        AssertHeard(expected);
        Assert.Equal(countsAsVisited, visitor.State.VisitedRooms.Contains(106));
    }

    [Theory]
    [InlineData("cafe", "left")]
    [InlineData("shop", "left")]
    [InlineData("content", "left")]
    [InlineData("rest", "denied")]
    [InlineData("queue", "denied")]
    [InlineData("waiting", "denied")]
    public void A_visitor_whose_place_was_taken_while_it_walked_to_the_door_is_sent_on(string kind, string expected)
    {
        var room = Build(kind);
        Assert.True(room.TryAddVisitor(NewVisitor(-2)));
        // Takes the only seat, and the next line the only counter spot, while the first visitor is
        // still outside. Rooms without counters have no group, hence the null check.
        room.Content.TryLoadVisitor(NewVisitor());
        room.ServiceGroup?.TryLoadVisitor(NewVisitor());
        Assert.True(room.IsBusy);
        Assert.False(room.TryAddVisitor(NewVisitor()));
        Host.Run(2);
        AssertHeard(expected);
    }

    [Fact]
    public void Restrooms_built_during_play_stop_being_busy()
    {
        var room = Bind(new RestRoom(107, Plot.Circle(0, 0), Plot.Content(Plot.Bench(21, 1, 3, seconds: 5))));
        Assert.True(room.IsBusy);
        // Bought after the room was bound, so the open state has to reach a room that already
        // runs.
        Buy(107, 21);
        Assert.True(room.TryAddVisitor(NewVisitor()));
    }

    [Theory]
    [InlineData(100, "in, in, in, in, left, left, left, left")]
    [InlineData(0, "in, in, in, denied, in, denied, left, left")]
    public void A_ticket_hall_calls_visitors_up_from_its_bench_and_floor_unless_they_tire(float patience, string expected)
    {
        Buy(106, 11, 21);
        var (counters, content) = (Plot.Counters(Plot.Counter(11, 1, 0)), Plot.Content(Plot.Bench(21, 1, 3)));
        // Room for four: one at the counter, one on the bench and two on the floor, as a wait area
        // takes one more than its places. The fifth visitor below is refused.
        var room = Hear(Bind(new WaitAreaQueueRoom(106, Plot.Circle(0, 0), counters, content, Plot.Standing(1, patience))));
        var (visitors, served) = (Enumerable.Range(0, 4).Select(_ => NewVisitor()).ToList(), new List<Visitor>());
        room.VisitorLeft += served.Add;
        visitors.ForEach(visitor => room.TryAddVisitor(visitor));
        Host.Step(2);
        Assert.False(room.TryAddVisitor(NewVisitor()));

        Host.Run(100);
        // Sorted on both sides, since only the number of each event is fixed. With no patience the
        // two on the floor are denied and two get served.
        Assert.Equal(expected.Split(", ").Order(), _heard.Order());
        // However many were served, they must be the first to have come, in that order.
        Assert.Equal(visitors.Take(served.Count), served);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void Content_moves_a_visitor_on_to_further_places_unless_it_is_at_its_capacity(int seats, int expectedRests)
    {
        // Asks for two rests. With a single seat the visitor itself fills the content, so it is
        // not moved on and rests once.
        var content = Plot.Put(new StandartRoomContent(Plot.Bench(21, seats, 3, seconds: 1)) { CountPlacesToVisit = (2, 2) });
        content.Init(Buy(106, 21).Content);
        var (visitor, rests) = (NewVisitor(), 0);
        visitor.Movement.ActionCompleted += _ => rests++;
        content.TryAddVisitor(visitor);
        Host.RunUntil(() => content.VisitorCount == 0);
        Assert.Equal(expectedRests, rests);
    }

    [Fact]
    public void A_street_room_puts_a_visitor_that_it_cannot_place_back_on_the_street()
    {
        var room = Build("rest");
        var (inWay, outWay) = (Plot.Put(new StandartWay(Plot.Point(-4, 0))), Plot.Put(new StandartWay(Plot.Point(-4, -4))));
        Plot.Put(new InterceptVisitorForRoom(room, Plot.Put(new InterceptWayGroup(inWay, outWay, 100))));
        var (refused, street) = (NewVisitor(-4), new List<Visitor>());
        outWay.VisitorLeft += street.Add;
        inWay.AddVisitor(refused);
        // The room is busy once it has accepted the visitor from the street. Loading another into
        // its only seat then makes it turn the first away at the door.
        Host.RunUntil(() => room.IsBusy);
        room.Content.TryLoadVisitor(NewVisitor());
        Host.RunUntil(() => street.Contains(refused));
        Assert.Equal("denied", _heard[0]);
    }

    [Fact]
    public void A_building_site_gives_way_to_its_room_when_the_building_time_is_over()
    {
        var room = Bind(new ContentRoom(110, Plot.Circle(0, 0), Plot.Content()));
        var (inside, site, timer) = (Plot.At(0, 0).Ground, Plot.At(0, 0).Ground, Plot.Put(new TimerDisplay()));
        Plot.Put(new RoomOpener(room, timer, inside, site));
        // Before building starts, the site is shown and the inside hidden.
        Assert.Equal((false, true), (inside.IsActive, site.IsActive));
        room.State.Build();
        // Stopping the timer ends the building time at once. If Build had started none, nothing
        // would stop and the last assertion would fail.
        timer.Timer?.Stop();
        Assert.Equal((true, false), (inside.IsActive, site.IsActive));
    }

    /// <summary>A room with one counter spot and one seat, on the café's state.</summary>
    private Room Build(string kind)
    {
        // Bought before the room is bound, so it starts open with its counter and bench.
        Buy(106, 11, 21);
        var bench = Plot.Bench(21, 1, 3, seconds: 5);
        var (door, counters, content) = (Plot.Circle(0, 0), Plot.Counters(Plot.Counter(11, 1, 0)), Plot.Content(bench));
        // The type argument is given because the arms make different classes, which only share
        // Room.
        return Hear(Bind<Room>(kind switch
        {
            "cafe" => new CafeRoom(106, door, counters, content),
            "shop" => new ShopRoom(106, door, counters, content),
            "content" => new ContentRoom(106, door, content),
            "rest" => new RestRoom(106, door, content),
            "queue" => new QueueRoom(106, door, counters, content),
            _ => new WaitingRoom(106, door, content),
        }));
    }

    private Room Hear(Room room)
    {
        // Subscribed before any visitor is added, so the list holds the room's events from the
        // first one.
        room.VisitorTakenAway += _ => _heard.Add("in");
        room.VisitorLeft += _ => _heard.Add("left");
        room.VisitorDeniedEntry += _ => _heard.Add("denied");
        return room;
    }

    private void AssertHeard(string expected) => Assert.Equal(expected, string.Join(", ", _heard));
}
