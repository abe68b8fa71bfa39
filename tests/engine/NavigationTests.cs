/*
 * Tests path finding and walking crowds on a mesh baked from floors and obstacles. A test first
 * starts the host with a scene, mostly through Start, and then puts agents on its mesh with
 * Walker. Walking happens on the plane of X and Z, which Ground turns into a Vector2 whose Y is
 * the world's Z. Random sources have fixed seeds, so their draws repeat, and the checks look at
 * the agents in every frame or after a set time.
 */
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Navigation;

namespace Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private static readonly Box2 Hall = new(new(0, 0), new(40, 20));
    private static readonly Box2 Wall = new(new(19, 0), new(21, 15));

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(10, 5, PathStatus.Complete, 5.0)]
    [InlineData(35, 5, PathStatus.Complete, 36.9)]
    [InlineData(18.9, 5, PathStatus.Complete, 13.9)]
    [InlineData(55, 5, PathStatus.Partial, null)]
    [InlineData(90, 5, PathStatus.Invalid, 0.0)]
    public void A_path_is_the_short_way_round_or_says_that_there_is_none(float x, float z, PathStatus status, double? length)
    {
        Start(Wall);
        var path = _host.App.Navigation.Mesh.FindPath(new Vector3(5, 0, 5), new Vector3(x, 0, z));
        Assert.Equal(status, path.Status);
        // Round the wall, two legs of about 17.1 to points 0.3 off its corners and 2.6 between
        // them make 36.9. A goal 0.1 from the wall is still reached. The island cannot be, so its
        // path is partial and, having no expected length, is compared with itself; 90 lies off
        // every floor.
        Assert.Equal(length ?? path.Length, path.Length, 0.1);
    }

    [Fact]
    public void A_crowd_crossing_furniture_keeps_out_of_it_and_everyone_arrives()
    {
        var random = new RandomSource(7);
        Vector2 Anywhere() => new(random.Range(3f, 37f), random.Range(3f, 17f));
        // The array fixes the boxes; a lazy sequence would draw new ones each time it is read.
        var furniture = Enumerable.Range(0, 25).Select(_ => Box2.Around(Anywhere(), new(1.5f, 1))).ToArray();
        Start(furniture);
        var walks = Enumerable.Range(0, 200)
            .Select(i => (Agent: Walker(new(i % 2 == 0 ? 1 : 39, 0, random.Range(1f, 19f))),
                Goal: new Vector3(i % 2 == 0 ? 39 : 1, 0, 10)))
            .ToList();
        walks.ForEach(walk => walk.Agent.SetDestination(walk.Goal));

        for (var frame = 0; frame < 20 * 60; frame++)
        {
            _host.Step();
            Assert.DoesNotContain(walks, walk => furniture.Any(piece => piece.Contains(Ground(walk.Agent))));
        }

        // A hundred walkers share each goal and all must end within 0.01 of it, so those who have
        // arrived may not keep the others off the spot.
        Assert.All(walks, walk => Assert.Equal(0, Vector3.Distance(walk.Goal, walk.Agent.Transform.Position), 0.01));
    }

    [Fact]
    public void Walkers_sharing_a_path_spread_out_and_one_that_stands_elsewhere_finds_its_own_way()
    {
        Start(Wall);
        var path = _host.App.Navigation.Mesh.FindPath(new Vector3(1, 0, 17.5f), new Vector3(39, 0, 17.5f));
        var walkers = Enumerable.Range(0, 20).Select(_ => Walker(path.Corners[0])).ToList();
        var stray = Walker(new(15, 0, 2));
        // Append leaves the walkers list itself without the stray, which would upset the spread
        // measured below.
        walkers.Append(stray).ToList().ForEach(walker => walker.SetPath(path));

        _host.Run(3);
        Assert.InRange(walkers.Max(walker => Ground(walker).Y) - walkers.Min(walker => Ground(walker).Y), 1.5, 4);
        // The stray must not walk back to the path's start at X 1, nor pass through the wall.
        Assert.InRange(Ground(stray).X, 15, Wall.Min.X);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(0.9f, false)]
    [InlineData(10, true)]
    public void A_walker_goes_round_those_who_stand_or_sit_in_its_way_and_still_arrives(float z, bool sit)
    {
        // Across the middle of the hall, and along a wall, where there is room round only one side of them. Those who
        // sit are off the mesh, their agents switched off, and take up room all the same.
        Start();
        // The two at 15.5 and 16.3 leave too little room between them to pass, so they have to be
        // rounded together.
        var standing = new[] { 12, 15.5f, 16.3f, 26 }.Select(x => Walker(new(x, 0, z))).ToList();
        _host.Step();
        standing.ForEach(agent => (agent.TakesRoomWhenOff, agent.Enabled) = (sit, !sit));
        var goal = new Vector3(37, 0, z);
        var walker = Walker(new(3, 0, z));
        walker.SetDestination(goal);

        var closest = float.PositiveInfinity;
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            _host.Step();
            closest = Math.Min(closest, standing.Min(other => Vector2.Distance(Ground(other), Ground(walker))));
        }

        // The lower limit is twice the 0.3 that paths keep from a wall, so nobody is walked into;
        // the upper one keeps the detour tight.
        Assert.InRange(closest, 0.6f, 1);
        Assert.Equal(0, Vector3.Distance(goal, walker.Transform.Position), 0.01);
    }

    /// <summary>The crowd puts its agents in a new order as they walk, and each agent's orders still move it and no other.</summary>
    [Fact]
    public void Walkers_sent_somewhere_new_after_a_while_each_go_where_they_were_sent()
    {
        var random = new RandomSource(5);
        Vector3 Anywhere() => new(random.Range(1f, 39f), 0, random.Range(16f, 19f));
        Start(Wall);
        var walkers = Enumerable.Range(0, 30).Select(_ => Walker(Anywhere())).ToList();
        walkers.ForEach(walker => walker.SetDestination(Anywhere()));
        _host.Run(2);

        // The new goals come in mid-walk. The list fixes each pair, so that the check reads the
        // goal that was given and not a newly drawn one.
        var goals = walkers.Select(walker => (Walker: walker, Goal: Anywhere())).ToList();
        goals.ForEach(walk => walk.Walker.SetDestination(walk.Goal));
        _host.Run(20);
        Assert.All(goals, walk => Assert.Equal(0, Vector3.Distance(walk.Goal, walk.Walker.Transform.Position), 0.01));
    }

    /// <summary>
    /// The crowd's grid wraps the ground round every so many metres and reads its rows in words of cells: two who meet
    /// where one word or one round of it ends and the next begins see each other as anywhere else.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(57.6f)]
    [InlineData(0)]
    [InlineData(115.2f)]
    public void Crowds_crossing_each_other_keep_apart_wherever_they_meet(float x)
    {
        _host.Start(root =>
        {
            root.AddChild("square", new NavFloor(new(new(-20, -10), new(130, 10))));
            root.Add(new NavSurface(NavMeshBaker.Bake(root)));
        });
        var random = new RandomSource(3);
        // Walkers start 6 to 9 units to one side of x and are sent as far to the other, so the two
        // groups meet around x.
        Vector3 Side(int side) => new(x + (side * random.Range(6f, 9f)), 0, random.Range(-4f, 4f));
        var walkers = Enumerable.Range(0, 40).Select(i => Walker(Side(i % 2 == 0 ? -1 : 1))).ToList();
        walkers.ForEach(walker => walker.SetDestination(Side(walker.Transform.Position.X < x ? 1 : -1)));

        var inside = new HashSet<(NavAgent, NavAgent)>();
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            _host.Step();
            // Only those still walking count, since goals may lie close together. The filter keeps
            // the list's order, so a pair is recorded the same way round each time and the set
            // holds it once.
            var walking = walkers.FindAll(walker => walker.IsWalking);
            for (var i = 0; i < walking.Count; i++)
            {
                for (var j = i + 1; j < walking.Count; j++)
                {
                    if (Vector2.Distance(Ground(walking[i]), Ground(walking[j])) < 0.3f)
                    {
                        inside.Add((walking[i], walking[j]));
                    }
                }
            }
        }

        Assert.InRange(inside.Count, 0, 0);
    }

    [Fact]
    public void An_agent_waits_while_stopped_and_halts_at_its_stopping_distance()
    {
        Start();
        var agent = Walker(new(5, 0, 5));
        (agent.StoppingDistance, agent.IsStopped) = (1, true);
        agent.SetDestination(new Vector3(10, 0, 5));
        _host.Run(1);
        // A stopped agent takes the destination and knows the 5 it has to go, but does not set
        // off.
        Assert.Equal(5, agent.RemainingDistance);

        agent.IsStopped = false;
        _host.Run(3);
        Assert.Equal(1, agent.RemainingDistance);
        Assert.Equal(9, Ground(agent).X, 0.01);
        Assert.Equal(1, agent.Transform.Forward.X, 0.01);
    }

    [Fact]
    public void A_spot_that_someone_stood_on_and_left_is_walked_straight_through_however_long_after()
    {
        // The crowd remembers when it saw someone stand in a few bits only, which come round after some eighteen minutes.
        const int Wrap = 1 << 16;
        Start();
        var gone = Walker(new(10, 0, 10));

        // Someone standing elsewhere all along, so that walkers keep looking out for those who stand.
        Walker(new(30, 0, 18));
        _host.Step(8);
        gone.Enabled = false;
        // After 8 + 65536 - 12 frames the count is 4 short of coming round, so the walker's 120
        // frames cover the moment when it matches those in which someone stood here.
        _host.Step(Wrap - 12);

        var walker = Walker(new(9.4f, 0, 10));
        walker.SetDestination(new Vector3(13, 0, 10));
        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step();
            // The way runs straight along Z 10, so even a sidestep of a single frame shows.
            Assert.Equal(10, walker.Transform.Position.Z, 0.01);
        }
    }

    private static Vector2 Ground(NavAgent agent) => new(agent.Transform.Position.X, agent.Transform.Position.Z);

    private void Start(params Box2[] obstacles) => _host.Start(root =>
    {
        root.AddChild("hall", new NavFloor(Hall));
        // The hall ends at X 40 and nothing joins the two floors, which gives the path test a goal
        // that is on the mesh but out of reach.
        root.AddChild("island", new NavFloor(new(new(50, 0), new(60, 20))));
        root.AddChild("furniture", [.. obstacles.Select(area => new NavObstacle(area))]);
        // Baking comes last, because it works from the floors and obstacles already under the
        // root.
        root.Add(new NavSurface(NavMeshBaker.Bake(root)));
    });

    private NavAgent Walker(Vector3 position)
    {
        var agent = _host.Spawn(new NavAgent());
        agent.Teleport(position);
        return agent;
    }
}
