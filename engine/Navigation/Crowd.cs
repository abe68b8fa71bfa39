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

    /// <summary>A quarter of the frames after which a stamp's age wraps.</summary>
    private const int RestampEvery = 1 << 14;

    private readonly SceneLoader _scenes;
    private readonly List<NavAgent> _agents = [];

    // Side by side with the agents, in the same order: a frame reads these and seldom an agent's own object.
    private AgentState[] _states = new AgentState[64];

    /// <summary>Where each walker's body is, and how far it gives way, for whoever comes close.</summary>
    private Body[] _bodies = new Body[64];

    /// <summary>How each walker went when it was last put on the grid, for those who look around.</summary>
    private Passing[] _passings = new Passing[64];

    private readonly List<int> _walkers = [];
    private int[] _moved = new int[64];
    private readonly Sighting[] _standing = new Sighting[GridSize * GridSize];

    // Who passed each cell and when, and when someone was seen standing there, apart from what was seen: most cells hold
    // nobody lately, and their stamps alone fit in the processor's nearer caches.
    private readonly Stamps[] _stamps = new Stamps[GridSize * GridSize];
    private NavSurface? _surface;
    private int _frame = LookEvery;
    private int _lastStanding = int.MinValue / 2;

    /// <summary>Where an agent that left the crowd is in the arrays: nowhere any agent is, nor any index would be.</summary>
    private const int Gone = int.MaxValue >> 2;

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
        for (var i = 0; i < _agents.Count; i++)
        {
            // A walker is where its last step put it; anyone else may have been moved by other means since.
            ref readonly var state = ref _states[i];
            var at = state.IsWalking && !state.HasNewPath ? _bodies[i].At : state.Transform!.Position;
            if ((state.IsRunning || _agents[i].HoldsGround) && Math.Abs(at.Y - spot.Y) < 1)
            {
                room = Math.Min(room, Vector2.Distance(at.Ground(), ground));
            }
        }

        return room;
    }

    internal ref AgentState StateAt(int slot) => ref _states[slot];

    internal void Add(NavAgent agent)
    {
        if (agent.IsInCrowd)
        {
            return;
        }

        var slot = _agents.Count;
        if (slot == _states.Length)
        {
            Array.Resize(ref _states, slot * 2);
            Array.Resize(ref _bodies, slot * 2);
            Array.Resize(ref _passings, slot * 2);
            Array.Resize(ref _moved, slot * 2);
        }

        _agents.Add(agent);
        agent.Join(this, slot);
    }

    internal void Step(float seconds)
    {
        if (++_frame % RestampEvery == 0)
        {
            Restamp();
        }

        var hasLeavers = false;
        var count = _agents.Count;
        for (var i = 0; i < count; i++)
        {
            ref var state = ref _states[i];
            var holdsGround = state.IsRunning || _agents[i].HoldsGround;
            hasLeavers |= !holdsGround;
            if (state.IsWalking)
            {
                if ((i + _frame) % LookEvery == 0 || state.HasNewPath)
                {
                    state.HasNewPath = false;
                    LookAround(ref state, i);

                    // Someone moving up a line stops on a spot that a walker may be crossing just then, so whoever looks
                    // that far ahead sees them there already.
                    if (state.RemainingDistance - state.StoppingDistance < LookAhead)
                    {
                        var goal = state.Goal;
                        See(goal, Sighting.Arriving(goal, i));
                    }
                }

                _bodies[i] = new Body(state.Walk(seconds), state.CanBeNudged ? 0.5f : 1);
                _walkers.Add(i);
            }
            else if ((i + _frame) % LookEvery == 0 && holdsGround)
            {
                var at = state.Transform!.Position.Ground();
                See(at, new Sighting(at, i));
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
            Compact();
        }
    }

    /// <summary>
    /// Lets go of those who no longer hold ground, moves the others up in the arrays, keeping their order, and tells the
    /// grid's recent entries where the agents they name now are.
    /// </summary>
    private void Compact()
    {
        var (kept, count) = (0, _agents.Count);
        for (var i = 0; i < count; i++)
        {
            var agent = _agents[i];
            if (!agent.HoldsGround)
            {
                agent.Leave();
                _moved[i] = Gone;
                continue;
            }

            (_agents[kept], _states[kept], _bodies[kept], _passings[kept]) = (agent, _states[i], _bodies[i], _passings[i]);
            (agent.Slot, _moved[i]) = (kept, kept);
            kept++;
        }

        _agents.RemoveRange(kept, count - kept);
        Array.Clear(_states, kept, count - kept);
        for (var cell = 0; cell < _stamps.Length; cell++)
        {
            if (Age(_stamps[cell].Passed) <= LookEvery)
            {
                _stamps[cell].Passer = MovedTo(_stamps[cell].Passer, count);
            }

            if (Age(_stamps[cell].Seen) <= LookEvery)
            {
                _standing[cell] = _standing[cell].For(MovedTo(_standing[cell].Agent, count));
            }
        }
    }

    /// <summary>
    /// How many frames ago a stamp was made. Stamps keep only the low bits of the frame, so that a cell takes up less of the
    /// caches; <see cref="Restamp"/> keeps an old one from coming round to look new.
    /// </summary>
    private int Age(ushort stamp) => (ushort)(_frame - stamp);

    /// <summary>Makes every stamp older than anything looked for only just so, long before its age could wrap.</summary>
    private void Restamp()
    {
        var old = (ushort)(_frame - LookEvery - 1);
        for (var cell = 0; cell < _stamps.Length; cell++)
        {
            ref var stamps = ref _stamps[cell];
            (stamps.Passed, stamps.Seen) = (Age(stamps.Passed) > LookEvery ? old : stamps.Passed,
                Age(stamps.Seen) > LookEvery ? old : stamps.Seen);
        }
    }

    private int MovedTo(int agent, int count) => agent < count ? _moved[agent] : Gone;

    private void LookAround(ref AgentState agent, int index)
    {
        var (track, course, velocity, left) = (agent.Track, agent.Course, agent.Course * agent.Speed, agent.Heading.Left());
        var push = Vector2.Zero;

        // Whoever a walker must make room for is mostly ahead of it, so it looks further that way than behind.
        var ahead = track + (course * PersonalSpace);
        var (column, row) = ((int)MathF.Round(ahead.X / PersonalSpace), (int)MathF.Round(ahead.Y / PersonalSpace));

        // Those seen lately are picked out without a branch per cell: in a crowd the processor would guess wrong.
        Span<int> passers = stackalloc int[16];
        var count = 0;
        for (var y = row - 2; y < row + 2; y++)
        {
            for (var x = column - 2; x < column + 2; x++)
            {
                var cell = CellIndex(x, y);
                var (passer, passed) = (_stamps[cell].Passer, _stamps[cell].Passed);
                passers[count] = passer;
                count += Convert.ToInt32(Age(passed) <= LookEvery & passer != index & passer != Gone);
            }
        }

        // Each steps aside by half of what the two would otherwise come too close by, where they will be nearest within
        // the next moments.
        foreach (var passer in passers[..count])
        {
            ref readonly var seen = ref _passings[passer];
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
        var aside = course.Left();
        var detour = _frame - _lastStanding <= LookEvery ? Detour(ref agent, index, track, aside) : 0;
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
    private void KeepApart(int index, NavMesh mesh)
    {
        ref var agent = ref _states[index];
        var (body, left) = (_bodies[index].At, agent.Course.Left());
        var (place, height) = (body.Ground(), body.Y);
        var (push, anyStanding) = (Vector2.Zero, _frame - _lastStanding <= LookEvery);

        // Only the cells that a body touching this one can be on, at most three across. Those passed or stood on lately are
        // picked out without a branch per cell, since in a crowd the processor would guess wrong.
        var (west, north) = (Column(place.X - BodyWidth), Column(place.Y - BodyWidth));
        var (east, south) = (Column(place.X + BodyWidth), Column(place.Y + BodyWidth));
        Span<int> passers = stackalloc int[9];
        Span<int> stood = stackalloc int[9];
        var (passed, seen) = (0, 0);
        for (var y = north; y <= south; y++)
        {
            for (var x = west; x <= east; x++)
            {
                // Every walker is put on the grid each frame, so an older entry is someone who has stopped or moved on.
                var cell = CellIndex(x, y);
                var stamps = _stamps[cell];
                (passers[passed], stood[seen]) = (stamps.Passer, cell);
                passed += Convert.ToInt32(Age(stamps.Passed) <= 1 & stamps.Passer != index & stamps.Passer != Gone);
                seen += Convert.ToInt32(anyStanding & Age(stamps.Seen) <= LookEvery);
            }
        }

        foreach (var other in passers[..passed])
        {
            var near = _bodies[other];
            push += Out(place - near.At.Ground(), left) * (near.Share * Convert.ToInt32(Math.Abs(near.At.Y - height) < 1));
        }

        // Whoever stands there stays put, and so do those about to.
        foreach (var cell in stood[..seen])
        {
            if (_standing[cell] is { IsArriving: false } standing)
            {
                push += Out(place - standing.Track, left);
            }
        }

        body = _bodies[index].At = agent.Nudge(body, push, mesh, WidestSidestep);
        var (column, row) = (Column(body.X), Column(body.Z));
        _passings[index] = new Passing(agent.Track, agent.Course * agent.Speed);
        ref var stamp = ref Cell(_stamps, column, row);
        (stamp.Passer, stamp.Passed) = (index, (ushort)_frame);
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
    private float Detour(ref AgentState agent, int index, Vector2 track, Vector2 left)
    {
        var (course, reach) = (agent.Course, Math.Min(LookAhead, agent.RemainingDistance));
        var (body, ahead) = (agent.Transform!.Position.Ground(), track + (agent.Course * PersonalSpace));
        var (column, row) = (Column(ahead.X), Column(ahead.Y));
        var (toLeft, toRight) = (0f, 0f);
        for (var y = row - 2; y <= row + 2; y++)
        {
            for (var x = column - 2; x <= column + 2; x++)
            {
                // Most of the ground has nobody standing on it, so this is a branch worth taking.
                if (Age(Cell(_stamps, x, y).Seen) > LookEvery || Cell(_standing, x, y) is var seen && seen.Agent == index)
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

    /// <summary>Puts on the grid someone seen standing, or about to stop, at <paramref name="at"/>.</summary>
    private void See(Vector2 at, Sighting sighting)
    {
        var (column, row) = (Column(at.X), Column(at.Y));
        Cell(_standing, column, row) = sighting;
        Cell(_stamps, column, row).Seen = (ushort)(_lastStanding = _frame);
    }

    /// <summary>Someone who stands, or who is about to stop there, whose index is then kept complemented.</summary>
    private readonly record struct Sighting(Vector2 Track, int Mark)
    {
        public int Agent => Mark ^ (Mark >> 31);

        public bool IsArriving => Mark < 0;

        public static Sighting Arriving(Vector2 goal, int agent) => new(goal, ~agent);

        /// <summary>The same sighting, of an agent now at <paramref name="agent"/> in the arrays.</summary>
        public Sighting For(int agent) => this with { Mark = IsArriving ? ~agent : agent };
    }

    /// <summary>
    /// A walker's body, on the ground and at the height of its floor, and the share of an overlap that whoever comes inside
    /// it moves out by: half if the walker can be nudged as well, all of it if it is about to stop.
    /// </summary>
    private record struct Body(Vector3 At, float Share);

    /// <summary>Where a walker's route had brought it when it was last put on the grid, and how fast it went.</summary>
    private readonly record struct Passing(Vector2 Track, Vector2 Velocity);

    /// <summary>
    /// The walker who passed a cell last, by its place in the arrays, and the frames in which the cell was last passed and
    /// last seen stood on.
    /// </summary>
    private struct Stamps
    {
        public int Passer;
        public ushort Passed;
        public ushort Seen;
    }
}
