using Game.Interaction.Common;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Playtest;
using Vesk.Engine.Hosting;
using Camera = Vesk.Engine.Graphics.Camera;

namespace Tests.Play;

/// <summary>Whether people keep out of each other's bodies through a long spell of the real station.</summary>
public sealed class CrowdingTests : IDisposable
{
    /// <summary>About a visitor's torso, which is 0.58 m across the shoulders and 0.42 m from front to back.</summary>
    private const float BodyRadius = 0.25f;

    /// <summary>Closer than this, two torsos are inside each other whichever way they face.</summary>
    private const float Inside = 0.35f;

    /// <summary>The window's pace, so that walkers look around as often as they do in play.</summary>
    private readonly GameSession _game = new() { Host = new HeadlessHost { FrameTime = 1f / 30 } };

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void Nobody_who_stands_queues_or_sits_is_inside_another_or_hidden_behind_them_and_walkers_go_round_them(Stage stage)
    {
        _game.Start(stage).Host.Run(120);
        var (stillPairs, passing, inside, stillSeen, seenAsOne) = (new List<string>(), 0, 0, 0, 0);
        var depth = Sight.Depth(_game.App.Scenes.Root.Find<Camera>());
        for (var sample = 0; sample < 1800; sample++)
        {
            _game.Host.Run(0.5f);
            var visitors = _game.App.Scenes.Root.FindAll<Visitor>();
            var still = visitors.ConvertAll(visitor => !visitor.Movement.IsWalking);
            stillSeen += still.Count(isStill => isStill);
            for (var i = 0; i < visitors.Count; i++)
            {
                for (var j = i + 1; j < visitors.Count; j++)
                {
                    var (one, other) = (visitors[i].Transform.Position, visitors[j].Transform.Position);
                    var apart = Math.Abs(one.Y - other.Y) < 1 ? new Vector2(one.X - other.X, one.Z - other.Z).Length() : 9;
                    var seen = apart < 9 ? Sight.ApartSquared(one, other, depth) : 81;
                    if (seen < Sight.OneBody * Sight.OneBody && still[i] && still[j])
                    {
                        seenAsOne++;
                    }

                    if (apart < 2 * BodyRadius && still[i] && still[j])
                    {
                        stillPairs.Add($"({one.X:0.0}, {one.Z:0.0}) and ({other.X:0.0}, {other.Z:0.0})");
                    }
                    else if (apart < 2 * BodyRadius && (still[i] || still[j]))
                    {
                        passing++;
                        inside += apart < Inside ? 1 : 0;
                    }
                }
            }
        }

        Assert.Empty(stillPairs);

        // From the camera, one who stays straight behind another is hidden by them: counted as above.
        Assert.InRange(seenAsOne / (double)stillSeen, 0, 0.001);

        // Counted every half second that it lasts, against everyone who stood then. In a narrow place, a walker going
        // round someone may still brush them.
        Assert.InRange(passing / (double)stillSeen, 0, 0.003);
        Assert.InRange(inside / (double)stillSeen, 0, 0.001);
    }

    /// <summary>
    /// Walkers step aside ahead of time for others who come towards them, cross their way or catch them up, and nobody
    /// comes out of a doorway onto someone who is there.
    /// </summary>
    [Theory]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void Walkers_seldom_walk_through_each_other(Stage stage)
    {
        _game.Start(stage).Host.Run(60);
        var through = new HashSet<(Visitor, Visitor)>();
        for (var frame = 0; frame < 300 * 30; frame++)
        {
            _game.Host.Run(1f / 30);
            var walkers = _game.App.Scenes.Root.FindAll<Visitor>().FindAll(visitor => visitor.Movement.IsWalking);
            for (var i = 0; i < walkers.Count; i++)
            {
                for (var j = i + 1; j < walkers.Count; j++)
                {
                    var (one, other) = (walkers[i].Transform.Position, walkers[j].Transform.Position);
                    if (Math.Abs(one.Y - other.Y) < 1 && new Vector2(one.X - other.X, one.Z - other.Z).Length() < Inside
                        && !through.Contains((walkers[j], walkers[i])))
                    {
                        through.Add((walkers[i], walkers[j]));
                    }
                }
            }
        }

        // Once for each two who went through each other, however long it lasted. Walkers who saw only those beside them
        // did so about 1,500 times in either station, about 650 when they came out of and went into doorways at one spot,
        // about 450 when nobody moved out of another's body once stepping aside had not been enough, about 60 while each
        // cell of the crowd's grid showed only the last of those in it, and about 50 while two bound for one train door
        // or stair still walked into each other on it. Now one or two.
        Assert.InRange(through.Count, 0, 10);
    }

    /// <summary>
    /// Those behind move up as the head leaves, so a served visitor who turns back along the line meets each of them just
    /// as they stop.
    /// </summary>
    [Theory]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void A_served_visitor_goes_round_those_still_queueing_as_it_leaves(Stage stage)
    {
        const float Leaving = 8;
        _game.Start(stage).Host.Run(60);
        var root = _game.App.Scenes.Root;
        var (servedAt, now, through) = (new Dictionary<Visitor, float>(), 0f, new HashSet<(Visitor, Visitor)>());
        foreach (var queue in root.FindAll<VisitorQueue>())
        {
            queue.VisitorLeft += visitor => servedAt[visitor] = now;
        }

        var points = root.FindAll<VisitorQueuePoint>();
        for (var frame = 0; frame < 300 * 30; frame++)
        {
            _game.Host.Run(1f / 30);
            now += 1f / 30;
            foreach (var standing in points.Select(point => point.Visitor).OfType<Visitor>())
            {
                foreach (var (walker, served) in servedAt)
                {
                    var (one, other) = (walker.Transform.Position, standing.Transform.Position);
                    if (now - served < Leaving && walker.Movement.IsWalking && !standing.Movement.IsWalking
                        && Math.Abs(one.Y - other.Y) < 1 && new Vector2(one.X - other.X, one.Z - other.Z).Length() < Inside)
                    {
                        through.Add((walker, standing));
                    }
                }
            }
        }

        // Once for each person a leaver went through. Those who pass between two lines still brush some.
        Assert.InRange(through.Count / (double)servedAt.Count, 0, 0.075);
    }
}
