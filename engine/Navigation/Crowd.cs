namespace Vesk.Engine.Navigation;

/// <summary>
/// Moves the run's agents, lets walkers step aside in time for those they would meet and go round those who stand or sit.
/// </summary>
public sealed class Crowd
{
    private const float PersonalSpace = 0.9f;

    /// <summary>How far from a standing agent's centre a walker keeps its own: two bodies and a little air.</summary>
    private const float Clearance = 0.75f;

    /// <summary>Two walkers closer than this are inside each other's bodies.</summary>
    private const float BodyWidth = 0.5f;

    /// <summary>How far ahead a walker looks for someone standing in its way.</summary>
    private const float LookAhead = 2.5f;

    /// <summary>Room to go round someone, checked against the mesh all the way, since it is wider than its margin.</summary>
    private const float WidestDetour = 0.85f;

    /// <summary>Less than the mesh's margin, so that no sidestep ends inside a wall.</summary>
    private const float WidestSidestep = 0.28f;

    /// <summary>How many seconds ahead a walker sees where it and others will be.</summary>
    private const float Foresight = 1;

    /// <summary>Less than this is not worth stepping aside for, or asking the mesh whether one may.</summary>
    private const float SmallestSidestep = 0.03f;

    /// <summary>Each walker looks around once in this many frames.</summary>
    private const int LookEvery = 4;

    /// <summary>
    /// The ground wraps onto a grid this wide. A cell remembers the walker put there last, so a dense crowd costs no more.
    /// </summary>
    private const int GridSize = 128;

    private readonly SceneLoader _scenes;
    private readonly List<NavAgent> _agents = [];
    private readonly List<NavAgent> _walkers = [];
    private readonly Passing[] _grid = new Passing[GridSize * GridSize];
    private readonly Sighting[] _standing = new Sighting[GridSize * GridSize];
    private NavSurface? _surface;
    private int _frame = LookEvery;
    private int _lastStanding = int.MinValue / 2;

    internal Crowd(SceneLoader scenes) => _scenes = scenes;

    /// <summary>The mesh of the running scene's <see cref="NavSurface"/>.</summary>
    public NavMesh Mesh
    {
        get
        {
            _surface = _surface is { IsRemoved: false } ? _surface : _scenes.Find<NavSurface>();
            return _surface?.Mesh ?? throw new InvalidOperationException("The scene has no navigation mesh.");
        }
    }

    internal NavPath ScratchPath { get; } = new();

    /// <summary>How far from <paramref name="spot"/> the nearest agent on its floor is, up to <paramref name="within"/>.</summary>
    public float RoomAt(Vector3 spot, float within)
    {
        var (room, ground) = (within, spot.Ground());
        foreach (var agent in _agents)
        {
            var at = agent.Transform.Position;
            if (agent.HoldsGround && Math.Abs(at.Y - spot.Y) < 1)
            {
                room = Math.Min(room, Vector2.Distance(at.Ground(), ground));
            }
        }

        return room;
    }

    internal void Add(NavAgent agent)
    {
        if (!agent.IsInCrowd)
        {
            agent.IsInCrowd = true;
            _agents.Add(agent);
        }
    }

    internal void Step(float seconds)
    {
        _frame++;
        var hasLeavers = false;
        for (var i = 0; i < _agents.Count; i++)
        {
            var agent = _agents[i];
            hasLeavers |= !agent.HoldsGround;
            if (agent.IsWalking)
            {
                if ((i + _frame) % LookEvery == 0 || agent.HasNewPath)
                {
                    agent.HasNewPath = false;
                    LookAround(agent, i);

                    // Someone moving up a line stops on a spot that a walker may be crossing just then, so whoever looks
                    // that far ahead sees them there already.
                    if (agent.RemainingDistance - agent.StoppingDistance < LookAhead)
                    {
                        var goal = agent.Goal;
                        Cell(_standing, goal) = Sighting.Arriving(goal, i, _frame);
                        _lastStanding = _frame;
                    }
                }

                agent.Walk(seconds);
                _walkers.Add(agent);
            }
            else if ((i + _frame) % LookEvery == 0 && agent.HoldsGround)
            {
                var at = agent.Transform.Position.Ground();
                Cell(_standing, at) = new Sighting(at, i, _frame);
                _lastStanding = _frame;
            }
        }

        // Once all have moved, so that each sees where the others are now.
        var mesh = _walkers.Count > 0 ? Mesh : null;
        foreach (var walker in _walkers)
        {
            KeepApart(walker, mesh!);
        }

        _walkers.Clear();

        if (hasLeavers)
        {
            _agents.RemoveAll(static agent => !(agent.IsInCrowd = agent.HoldsGround));
        }
    }

    private void LookAround(NavAgent agent, int index)
    {
        var (track, course, velocity, left) = (agent.Track, agent.Course, agent.Course * agent.Speed, agent.Heading.Left());
        var push = Vector2.Zero;

        // Whoever a walker must make room for is mostly ahead of it, so it looks further that way than behind.
        var ahead = track + (course * PersonalSpace);
        var (column, row) = ((int)MathF.Round(ahead.X / PersonalSpace), (int)MathF.Round(ahead.Y / PersonalSpace));

        // Those seen lately are picked out without a branch per cell: in a crowd the processor would guess wrong.
        Span<int> cells = stackalloc int[16];
        var count = 0;
        for (var y = row - 2; y < row + 2; y++)
        {
            for (var x = column - 2; x < column + 2; x++)
            {
                var cell = CellIndex(x, y);
                ref var seen = ref _grid[cell];
                cells[count] = cell;
                count += Convert.ToInt32(_frame - seen.Frame <= LookEvery & seen.Agent != agent);
            }
        }

        // Each steps aside by half of what the two would otherwise come too close by, where they will be nearest within
        // the next moments.
        foreach (var cell in cells[..count])
        {
            ref readonly var seen = ref _grid[cell];
            var apart = seen.Track - track;
            var closing = seen.Velocity - velocity;
            var soon = float.ClampNative(-Vector2.Dot(apart, closing) / (closing.LengthSquared() + 1e-6f), 0, Foresight);
            var miss = apart + (closing * soon);
            var gap = miss.Length();

            // Two who would meet dead centre each take their own left.
            var away = (miss * (-1 / float.MaxNative(gap, 1e-4f))) + (left * Convert.ToInt32(gap <= 1e-4f));
            push += float.MaxNative(PersonalSpace - gap, 0) / 2 * away;
        }

        var length = push.Length();
        push = length > WidestSidestep ? push * (WidestSidestep / length) : length > SmallestSidestep ? push : default;
        var aside = agent.Course.Left();
        var detour = _frame - _lastStanding <= LookEvery ? Detour(agent, index, track, aside) : 0;
        if (detour != 0 && (CanGoRound(track, push + (aside * detour))
            || CanGoRound(track, push + (aside * (detour = OtherWayRound(detour))))))
        {
            agent.WantedSidestep = push + (aside * detour);
        }
        else
        {
            agent.WantedSidestep = push != default && agent.IsGround(Mesh, track + push) ? push : default;
        }
    }

    /// <summary>
    /// A walker who has come inside another's body after all moves out by its share of the overlap, since stepping aside in
    /// time cannot always be done: at a corner, against a wall, among several at once.
    /// </summary>
    private void KeepApart(NavAgent agent, NavMesh mesh)
    {
        var (place, height, left) = (agent.Place, agent.Height, agent.Course.Left());
        var (push, anyStanding) = (Vector2.Zero, _frame - _lastStanding <= LookEvery);

        // Only the cells that a body touching this one can be on.
        var (west, north) = (Column(place.X - BodyWidth), Column(place.Y - BodyWidth));
        var (east, south) = (Column(place.X + BodyWidth), Column(place.Y + BodyWidth));
        for (var y = north; y <= south; y++)
        {
            for (var x = west; x <= east; x++)
            {
                // Every walker is put on the grid each frame, so an older entry is someone who has stopped or moved on.
                var passing = Cell(_grid, x, y);
                if (_frame - passing.Frame <= 1 && passing.Agent is { } other && other != agent
                    && Math.Abs(other.Height - height) < 1)
                {
                    push += Out(place - other.Place, left) * (other.CanBeNudged ? 0.5f : 1);
                }

                // Whoever stands there stays put, and so do those about to.
                if (anyStanding)
                {
                    var standing = Cell(_standing, x, y);
                    push += _frame - standing.Frame <= LookEvery && !standing.IsArriving
                        ? Out(place - standing.Track, left)
                        : default;
                }
            }
        }

        agent.Nudge(push, mesh, WidestSidestep);
        Cell(_grid, agent.Place) = new Passing(agent.Track, agent.Course * agent.Speed, agent, _frame);
    }

    /// <summary>How far to move out of a body whose centre lies <paramref name="apart"/> behind; dead centre to the left.</summary>
    private static Vector2 Out(Vector2 apart, Vector2 left)
    {
        var squared = apart.LengthSquared();
        if (squared >= BodyWidth * BodyWidth)
        {
            return default;
        }

        var distance = MathF.Sqrt(squared);
        return (distance > 1e-4f ? apart / distance : left) * (BodyWidth - distance);
    }

    /// <summary>How far aside to go round whoever stands on the way ahead; walkers do all of it, since they alone move.</summary>
    private float Detour(NavAgent agent, int index, Vector2 track, Vector2 left)
    {
        var (course, reach) = (agent.Course, Math.Min(LookAhead, agent.RemainingDistance));
        var (body, ahead) = (agent.Transform.Position.Ground(), track + (agent.Course * PersonalSpace));
        var (column, row) = (Column(ahead.X), Column(ahead.Y));
        var (toLeft, toRight) = (0f, 0f);
        for (var y = row - 2; y <= row + 2; y++)
        {
            for (var x = column - 2; x <= column + 2; x++)
            {
                // Most of the ground has nobody standing on it, so this is a branch worth taking.
                var seen = Cell(_standing, x, y);
                if (_frame - seen.Frame > LookEvery || seen.Agent == index)
                {
                    continue;
                }

                var side = Vector2.Dot(track - seen.Track, left);
                var along = Vector2.Dot(seen.Track - track, course);

                // Whoever stands beyond the walker's goal is not in its way. Whoever is about to stop behind it is walking
                // towards it, and stepped aside for as such.
                if (along > (seen.IsArriving ? 0 : -Clearance) && along < reach && Math.Abs(side) < Clearance)
                {
                    // The side is the one the body is on already, so that a walker does not swing through someone.
                    (toLeft, toRight) = Vector2.Dot(body - seen.Track, left) >= 0
                        ? (Math.Max(toLeft, Clearance - side), toRight)
                        : (toLeft, Math.Max(toRight, Clearance + side));
                }
            }
        }

        // Someone on each side: squeeze between them as best one can.
        return toLeft > 0 && toRight > 0 ? (toLeft - toRight) / 2 : Math.Clamp(toLeft - toRight, -WidestDetour, WidestDetour);
    }

    /// <summary>Past the other side of the same person, when something blocks the way round this side.</summary>
    private static float OtherWayRound(float detour) => -float.CopySign(2 * Clearance, detour) + detour;

    private bool CanGoRound(Vector2 track, Vector2 sidestep) =>
        sidestep.Length() <= WidestDetour + WidestSidestep && Mesh.IsClear(track, track + sidestep);

    private static ref T Cell<T>(T[] grid, Vector2 at) =>
        ref Cell(grid, Column(at.X), Column(at.Y));

    private static ref T Cell<T>(T[] grid, int column, int row) => ref grid[CellIndex(column, row)];

    private static int Column(float at) => (int)MathF.Floor(at / PersonalSpace);

    private static int CellIndex(int column, int row) => ((row & (GridSize - 1)) * GridSize) + (column & (GridSize - 1));

    /// <summary>Someone who stands, or who is about to stop there, whose index is then kept complemented.</summary>
    private readonly record struct Sighting(Vector2 Track, int Mark, int Frame)
    {
        public int Agent => Mark ^ (Mark >> 31);

        public bool IsArriving => Mark < 0;

        public static Sighting Arriving(Vector2 goal, int agent, int frame) => new(goal, ~agent, frame);
    }

    /// <summary>
    /// A walker lately on this cell: where its route had brought it and how fast it went, and the walker, who is asked
    /// where it is now.
    /// </summary>
    private readonly record struct Passing(Vector2 Track, Vector2 Velocity, NavAgent? Agent, int Frame);
}
