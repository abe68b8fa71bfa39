/*
 * Drives visitors through movement, ways, gathering places and passages on an otherwise empty
 * scene. Handlers write what happens into one list, mostly places as x/z, and the tests compare
 * that list with the expected sequence after running the host for a while or until a condition
 * holds. Because the log is never cleared, a later check in the same test repeats the earlier
 * entries.
 */
using Game.Interaction.Gathering;
using Game.Visitors.Common;
using Game.Ways;
using Vesk.Engine;
using Vesk.Engine.Motion;
using Vesk.Time.Timer;

namespace Tests.Scene;

public sealed class MovementTests : SceneRun
{
    private readonly List<string> _heard = [];

    public MovementTests() => StartEmpty();

    [Fact]
    public void Only_the_latest_order_is_reported_and_a_stop_cancels_a_turn()
    {
        var visitor = Watch(NewVisitor());
        visitor.Movement.Move(new Vector3(50, 0, 0));
        // Replaces the order to x = 50 before it is carried out, so 0/4 is the one arrival to be
        // heard.
        visitor.Movement.Move(new Vector3(0, 0, 4));
        Host.Step(2);
        Assert.True(visitor.Object.Require<Animator>().GetBool(VisitorAnimation.IsWalk));
        Host.Run(5);
        Assert.False(visitor.Object.Require<Animator>().GetBool(VisitorAnimation.IsWalk));

        visitor.Movement.ActionCompleted += _ => _heard.Add("turned");
        visitor.Movement.Rotate(Transform.Yaw(90));
        Host.Step();
        // Comes one frame into the turn. Neither "turned" nor a second arrival may be logged
        // afterwards.
        visitor.Movement.Stop();
        Host.Run(1);
        AssertHeard("0/4");
    }

    [Fact]
    public void A_visitor_sent_where_it_cannot_walk_never_arrives()
    {
        Watch(NewVisitor(195)).Movement.Move(new Vector3(900, 0, 0));
        // Ample time for a false arrival to be reported; the log has to stay empty.
        Host.Run(10);
        AssertHeard("");
    }

    [Theory]
    [InlineData("plain", "2/0, 4/0, 4/4, 4/6")]
    [InlineData("cached", "2/0, 4/0, 4/4, 4/6")]
    [InlineData("cached without a point", "2/0, 4/0, 4/2, 4/4, 4/6")]
    public void A_way_joins_the_next_at_its_point_and_an_end_way_leads_back_to_the_pool(string kind, string expected)
    {
        var end = Plot.Put(new AdvancedWay([Plot.Point(4, 2), Plot.Point(4, 4), Plot.Point(4, 6)]));
        Transform[] points = [Plot.Point(2, 0), Plot.Point(4, 0)];
        // Point 1 of the end way is 4/4, so a visitor coming from 4/0 skips 4/2. Without a point
        // the next way is walked from its beginning, and 4/2 appears.
        var next = new NextWayData(end, kind == "cached without a point" ? null : end.GetPoint(1));
        var spawn = Plot.Put(kind == "plain" ? new AdvancedWay(points, next) : new CachedAdvancedWay(points, next));
        Plot.Put(new AdvancedWayGroup([spawn], [end])).AddVisitor(Watch(NewVisitor()));
        // Nothing is lent from the pool any more once the visitor has left the end way and been
        // returned.
        Host.RunUntil(() => Host.App.Pool.LentCount == 0);

        // A cached exit path stands for the next way's first point, so the walk to its second is made again.
        Assert.Equal(expected, string.Join(", ", _heard.Distinct()));
    }

    [Fact]
    public void Forks_and_groups_spread_visitors_over_all_their_ways()
    {
        Way[] ends = [.. Enumerable.Range(1, 3).Select(z => Plot.Put(new StandartWay(Plot.Point(5, z))))];
        var (start, middle) = (Plot.Put(new StandartWay(Plot.Point(1, 0))), Plot.Put(new StandartWay(Plot.Point(2, 0))));
        // Start leads to this group, which offers the first end or the middle way, and middle
        // forks to the other two ends. All three are therefore within reach of the 30 visitors.
        var group = Plot.Put(new WayGroup(ends[0], middle));
        Plot.Put(new RandomWaySelector(start, group));
        Plot.Put(new CachedRandomWaySelector(middle, ends[1], ends[2]));
        Array.ForEach(ends, end => end.VisitorLeft += visitor => _heard.Add(Place(visitor)));
        for (var i = 0; i < 30; i++)
        {
            start.AddVisitor(NewVisitor());
        }

        Host.RunUntil(() => _heard.Count == 30);
        Assert.Equal(["5/1", "5/2", "5/3"], _heard.Distinct().Order());
    }

    [Fact]
    public void A_circle_releases_everyone_strictly_inside_on_one_tick_with_its_count_already_lowered()
    {
        var circle = Plot.Circle(0, 0, radius: 5);
        // With a radius of 5, the visitors at 4.9 and 3 are inside. The one at exactly 5 is on the
        // edge and stays, as does the one at 20.
        Visitor[] visitors = [NewVisitor(4.9f), NewVisitor(3), NewVisitor(5), NewVisitor(20)];
        Array.ForEach(visitors, visitor => circle.TryAddVisitor(visitor));
        // Subscribed after the four have entered, so their arrivals are not in the log. The first
        // departure must already see a count of 3, before the count's own event is raised.
        circle.VisitorLeft += visitor => _heard.Add($"left {circle.VisitorCount}");
        circle.VisitorCountValueChanged += () => _heard.Add("count");
        TimerTicker.Instance.OnTick();
        Assert.Equal([visitors[3], visitors[2]], circle.GetVisitors().ToList());
        Host.Run(20);
        AssertHeard("left 3, count, left 2, count, count");
        Assert.Equal("20/0", Place(visitors[3]));
    }

    [Fact]
    public void A_square_releases_at_once_whoever_is_inside_and_a_random_square_only_after_the_turn()
    {
        var (topLeft, bottomRight, facing) = (Plot.Point(4, 4), Plot.Point(2, 2), Plot.Point(0, 0));
        // Turned by 90 degrees, the forward direction has an X of 1. That value in the log shows
        // that the visitor had finished turning when it was released.
        facing.Rotation = Transform.Yaw(90);
        var square = Plot.Put(new SquareGatheringPlace(topLeft, bottomRight), 3, 3);
        var scatter = Plot.Put(new RandomSquareGatheringPlace(topLeft, bottomRight, facing));
        square.VisitorLeft += visitor => scatter.TryAddVisitor(visitor);
        scatter.VisitorLeft += visitor => _heard.Add($"{visitor.Transform.Forward.X:0}");
        // 3/3 lies within the square from 2 to 4, so this visitor goes straight on to the scatter
        // place. The next stands on the edge at x = 2 and is kept, which gives the counts of 1 and
        // 1.
        square.TryAddVisitor(NewVisitor(3, 3));
        square.TryAddVisitor(NewVisitor(2, 3));
        Assert.Equal((1, 1), (square.VisitorCount, scatter.VisitorCount));

        Host.RunUntil(() => square.VisitorCount + scatter.VisitorCount == 0);
        AssertHeard("1, 1");
    }

    [Theory]
    [InlineData("doorway")]
    [InlineData("passage")]
    public void Whoever_comes_out_of_a_doorway_or_a_passage_comes_out_beside_one_who_stands_there(string kind)
    {
        var passage = Plot.Put(new TeleportPlace(Plot.Circle(30, 0), Plot.Point(0, 0), Plot.Point(1, 0)));
        AdvancedWay Out(float x) => Plot.Put(new AdvancedWay([Plot.Point(x, 0), Plot.Point(x, 20)]));
        // Ways begin at 0, 1 and 40, and the first of these is occupied by the standing visitor.
        var doorway = Plot.Put(new AdvancedWayGroup([Out(0), Out(1), Out(40)], []));
        var standing = NewVisitor(0);
        Host.Step();
        for (var i = 0; i < 12; i++)
        {
            var visitor = NewVisitor(30);
            if (kind == "doorway")
            {
                doorway.AddVisitor(visitor);
            }
            else
            {
                passage.MoveVisitortoExitPoint(visitor);
                // Walks the newcomer away from the exit, as a way does in the other case, so that
                // it does not block the spot for the next one.
                visitor.Movement.Move(visitor.Transform.Position + new Vector3(0, 0, 20));
            }

            _heard.Add(Place(visitor));
            Host.Run(2);
        }

        // Out of the far doorway now and then, never out of the spot taken.
        Assert.DoesNotContain("0/0", _heard);
        // The one who stood there must not have been pushed aside either.
        Assert.Equal("0/0", Place(standing));
    }

    [Fact]
    public void The_nearest_passage_is_taken_and_stragglers_can_be_brought_through_at_once()
    {
        TeleportPlace Passage(float x) => Plot.Put(new TeleportPlace(Plot.Circle(x, 0), Plot.Point(x, 50)), x);
        var group = Plot.Put(new TeleportPlaceGroup(Passage(30), Passage(-30)));
        group.VisitorLeft += visitor => _heard.Add(Place(visitor));
        // Stands 30 from both passages; the last check shows that it was given the first. The
        // second visitor is 2 away from the passage at -30 and is through within two seconds,
        // while this one is still walking.
        group.AddVisitor(NewVisitor(0));
        group.AddVisitor(NewVisitor(-28));
        Host.Run(2);
        AssertHeard("-30/50");
        group.MoveVisitorsToExitPoint();
        AssertHeard("-30/50, 30/50");
    }

    /// <summary>
    /// The casts to int matter: a tiny negative coordinate rounds to negative zero, which would be
    /// printed as -0.
    /// </summary>
    private static string Place(Visitor visitor) =>
        $"{(int)MathF.Round(visitor.Transform.Position.X)}/{(int)MathF.Round(visitor.Transform.Position.Z)}";

    /// <summary>
    /// Logs the place at which the visitor stops and hands the same visitor back, so that the call
    /// can be chained.
    /// </summary>
    private Visitor Watch(Visitor visitor)
    {
        visitor.Movement.Stopped += _ => _heard.Add(Place(visitor));
        return visitor;
    }

    /// <summary>
    /// Compares the whole log since the start of the test; an empty text means that nothing was
    /// heard.
    /// </summary>
    private void AssertHeard(string expected) => Assert.Equal(expected, string.Join(", ", _heard));
}
