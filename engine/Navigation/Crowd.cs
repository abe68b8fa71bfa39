using System.Runtime.CompilerServices;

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
    /// The ground wraps onto a grid this wide. Each frame, every cell lists all who walk or stand in it, so that a walker
    /// sees each neighbour however many share a cell, as two bound for one door always do. Two words of bits hold a row.
    /// </summary>
    private const int GridSize = 128;

    /// <summary>Closer to its goal than this, a walker waits for whoever is there before it rather than walk into them.</summary>
    private const float HoldRange = 1.5f;

    /// <summary>Goals nearer each other than this are one spot, such as one door.</summary>
    private const float SameSpot = 0.1f;

    /// <summary>
    /// The longest a walker waits on one walk for others on its goal, so that one who never moves does not keep it there.
    /// </summary>
    private const float LongestHold = 2;

    /// <summary>Once in so many frames the crowd regroups its agents in the arrays by where they are.</summary>
    private const int RegroupEvery = 32;

    /// <summary>A tile of the ground, whose agents are regrouped side by side, is two to this power cells each way.</summary>
    private const int TileShift = 3;

    /// <summary>Where a chain of a cell's agents ends.</summary>
    private const int End = -1;

    private readonly SceneLoader _scenes;
    private readonly List<NavAgent> _agents = [];

    // Side by side with the agents, in the same order: a frame reads these and seldom an agent's own object.
    private AgentState[] _states = new AgentState[64];

    /// <summary>Where each walker's body is, and how far it gives way, for whoever comes close.</summary>
    private Body[] _bodies = new Body[64];

    /// <summary>How each walker went when it was last put on the grid, for those who look around.</summary>
    private Passing[] _passings = new Passing[64];

    /// <summary>Where each agent was last seen standing, or is about to stop, and in which frame.</summary>
    private Sighting[] _sightings = new Sighting[64];

    private int[] _seenAt = new int[64];

    /// <summary>The next walker, and the next one seen standing, in the same cell as each agent: the rest of its cell's chains.</summary>
    private int[] _nextPasser = new int[64];

    private int[] _nextStander = new int[64];

    /// <summary>Who walked this frame, by place in the arrays; listed on the grid until the next frame's walk.</summary>
    private readonly List<int> _walkers = [];
    private int[] _moved = new int[64];

    // Where the arrays are put together again in their new order, and then swapped with them.
    private NavAgent[] _spareAgents = new NavAgent[64];
    private AgentState[] _spareStates = new AgentState[64];
    private Body[] _spareBodies = new Body[64];
    private Passing[] _sparePassings = new Passing[64];
    private Sighting[] _spareSightings = new Sighting[64];
    private int[] _spareSeenAt = new int[64];

    /// <summary>Where each tile's agents begin in the arrays once they are regrouped.</summary>
    private readonly int[] _tileStarts = new int[((GridSize >> TileShift) * (GridSize >> TileShift)) + 1];

    /// <summary>The heads of each cell's chains, which hold anyone only where the cell's bit is set.</summary>
    private readonly Chains[] _cells = new Chains[GridSize * GridSize];

    // A bit for each cell that someone walks in, and one for each that someone stands in, row by row, two words to a row:
    // they fit in the processor's nearest cache, where the cells do not, so that a walker reads only the cells that hold
    // anyone. A row of a look's cells is read from them at once, and the empty ones are neither read nor decided about one
    // by one.
    private readonly ulong[] _walkedCells = new ulong[GridSize * 2];
    private readonly ulong[] _stoodCells = new ulong[GridSize * 2];
    private NavSurface? _surface;
    private int _frame = LookEvery;
    private bool _anyStanding;

    /// <summary>Where an agent that left the crowd is in the arrays: nowhere any agent is, nor any index would be.</summary>
    private const int Gone = int.MaxValue >> 2;

    /// <summary>The frame in which an agent never seen was seen: long enough ago to count for nothing.</summary>
    private const int Never = int.MinValue / 2;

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
            Array.Resize(ref _sightings, slot * 2);
            Array.Resize(ref _seenAt, slot * 2);
            Array.Resize(ref _nextPasser, slot * 2);
            Array.Resize(ref _nextStander, slot * 2);
            Array.Resize(ref _spareAgents, slot * 2);
            Array.Resize(ref _spareStates, slot * 2);
            Array.Resize(ref _spareBodies, slot * 2);
            Array.Resize(ref _sparePassings, slot * 2);
            Array.Resize(ref _spareSightings, slot * 2);
            Array.Resize(ref _spareSeenAt, slot * 2);
        }

        _seenAt[slot] = Never;

        _agents.Add(agent);
        agent.Join(this, slot);
    }

    internal void Step(float seconds)
    {
        ++_frame;
        _walkers.Clear();
        var hasLeavers = false;
        var count = _agents.Count;
        for (var i = 0; i < count; i++)
        {
            ref var state = ref _states[i];
            var holdsGround = state.IsRunning || _agents[i].HoldsGround;
            hasLeavers |= !holdsGround;
            if (state.IsWalking)
            {
                var isFresh = state.HasNewPath;
                _seenAt[i] = _sightings[i].IsArriving ? _seenAt[i] : Never;
                if ((i + _frame) % LookEvery == 0 || isFresh)
                {
                    state.HasNewPath = false;
                    LookAround(ref state, i);

                    // Someone moving up a line stops on a spot that a walker may be crossing just then, so whoever looks
                    // that far ahead sees them there already.
                    if (state.RemainingDistance - state.StoppingDistance < LookAhead)
                    {
                        See(i, Sighting.Arriving(state.Goal, state.Height));
                    }
                }

                var share = state.CanBeNudged ? 0.5f : 1;
                _bodies[i] = !isFresh && state.RemainingDistance - state.StoppingDistance < HoldRange
                    && IsHeld(ref state, i, seconds)
                    ? new Body(state.Transform!.Position, share)
                    : new Body(state.Walk(seconds), share);
                _walkers.Add(i);
            }
            else if (holdsGround
                && ((i + _frame) % LookEvery == 0 || _sightings[i].IsArriving || _frame - _seenAt[i] > LookEvery))
            {
                // One who has just stopped is seen standing at once, and so is anyone not seen lately.
                var at = state.Transform!.Position;
                See(i, new Sighting(at.Ground(), at.Y, IsArriving: false));
            }
        }

        // Once all have moved, so that each sees where the others are now.
        Gather();
        var mesh = _walkers.Count > 0 ? Mesh : null;
        foreach (var walker in _walkers)
        {
            KeepApart(walker, mesh!);
        }

        if (hasLeavers || _frame % RegroupEvery == 0)
        {
            Compact(regroup: _frame % RegroupEvery == 0);
        }
    }

    /// <summary>
    /// Lists on the grid, cell by cell, everyone who walked this frame and everyone seen standing lately, at a cost that grows
    /// with the crowd alone.
    /// </summary>
    private void Gather()
    {
        Array.Clear(_walkedCells);
        Array.Clear(_stoodCells);
        foreach (var walker in _walkers)
        {
            ref var cell = ref Head(_bodies[walker].At.Ground(), _walkedCells);
            _nextPasser[walker] = cell.Passer;
            cell.Passer = walker;
        }

        _anyStanding = false;
        for (var i = 0; i < _agents.Count; i++)
        {
            if (_frame - _seenAt[i] <= LookEvery)
            {
                ref var cell = ref Head(_sightings[i].Track, _stoodCells);
                _nextStander[i] = cell.Stander;
                (cell.Stander, _anyStanding) = (i, true);
            }
        }
    }

    /// <summary>
    /// The chains' heads of the cell at <paramref name="at"/>, emptied first if nobody is listed in it yet, and marked in
    /// <paramref name="bits"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Chains Head(Vector2 at, ulong[] bits)
    {
        var index = CellIndex(Column(at.X), Column(at.Y));
        ref var cell = ref _cells[index];
        var (word, bit) = (index >> 6, 1UL << index);
        if (((_walkedCells[word] | _stoodCells[word]) & bit) == 0)
        {
            cell = new Chains { Passer = End, Stander = End };
        }

        bits[word] |= bit;
        return ref cell;
    }

    /// <summary>
    /// The bits of <paramref name="count"/> cells of <paramref name="row"/> from <paramref name="column"/> on, the first
    /// lowest, wrapped as the grid is.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Taken(ulong[] bits, int row, int column, int count)
    {
        // The word that the first cell is in, and after it the other of the row's two, which follows it round the grid.
        var (start, first) = ((row & (GridSize - 1)) * 2, column & (GridSize - 1));
        var (word, shift) = (first >> 6, first & 63);
        var (low, high) = (bits[start + word], bits[start + (word ^ 1)]);

        // Shifted in two steps, since a shift by all 64 would shift by none.
        return ((low >> shift) | ((high << (63 - shift)) << 1)) & ((1UL << count) - 1);
    }

    /// <summary>Whether anyone walks or stands in the cell at <paramref name="column"/> and <paramref name="row"/>.</summary>
    private bool IsTaken(int column, int row)
    {
        var index = CellIndex(column, row);
        return ((_walkedCells[index >> 6] | _stoodCells[index >> 6]) & (1UL << index)) != 0;
    }

    /// <summary>
    /// Lets go of those who no longer hold ground, moves the others up in the arrays and lists them on the grid again by
    /// their new places. When <paramref name="regroup"/>, those on one tile of the ground come together in the arrays, as
    /// they are on the grid, so that a walker's neighbours and their cells are still in the cache from the walker before;
    /// otherwise they keep their order.
    /// </summary>
    private void Compact(bool regroup)
    {
        var (kept, count) = (0, _agents.Count);
        if (regroup)
        {
            Array.Clear(_tileStarts);
        }

        for (var i = 0; i < count; i++)
        {
            var agent = _agents[i];
            if (!agent.HoldsGround)
            {
                agent.Leave();
                _moved[i] = Gone;
                continue;
            }

            if (regroup)
            {
                _tileStarts[(_moved[i] = TileOf(_states[i].Track)) + 1]++;
            }
            else
            {
                _moved[i] = kept;
            }

            kept++;
        }

        for (var tile = 1; regroup && tile < _tileStarts.Length; tile++)
        {
            _tileStarts[tile] += _tileStarts[tile - 1];
        }

        for (var i = 0; i < count; i++)
        {
            if (_moved[i] == Gone)
            {
                continue;
            }

            var place = _moved[i] = regroup ? _tileStarts[_moved[i]]++ : _moved[i];
            (_spareAgents[place], _spareStates[place], _spareBodies[place]) = (_agents[i], _states[i], _bodies[i]);
            (_sparePassings[place], _spareSightings[place], _spareSeenAt[place]) = (_passings[i], _sightings[i], _seenAt[i]);
            _agents[i].Slot = place;
        }

        for (var i = 0; i < kept; i++)
        {
            _agents[i] = _spareAgents[i];
        }

        _agents.RemoveRange(kept, count - kept);
        Array.Clear(_spareAgents, 0, kept);
        (_states, _spareStates) = (_spareStates, _states);
        (_bodies, _spareBodies) = (_spareBodies, _bodies);
        (_passings, _sparePassings) = (_sparePassings, _passings);
        (_sightings, _spareSightings) = (_spareSightings, _sightings);
        (_seenAt, _spareSeenAt) = (_spareSeenAt, _seenAt);

        // The spare states would keep the agents' objects alive.
        Array.Clear(_spareStates, 0, count);
        var walked = 0;
        for (var i = 0; i < _walkers.Count; i++)
        {
            if (_moved[_walkers[i]] != Gone)
            {
                _walkers[walked++] = _moved[_walkers[i]];
            }
        }

        _walkers.RemoveRange(walked, _walkers.Count - walked);
        Gather();
    }

    /// <summary>Which of the grid's tiles, of so many cells each way, <paramref name="at"/> is on, counted row by row.</summary>
    private static int TileOf(Vector2 at)
    {
        const int Tiles = GridSize >> TileShift;
        var (column, row) = (Column(at.X) >> TileShift, Column(at.Y) >> TileShift);
        return ((row & (Tiles - 1)) * Tiles) + (column & (Tiles - 1));
    }

    /// <summary>
    /// Whether a walker near its goal waits where it is, since someone is on that goal before it, or bound for it and nearer
    /// it, within a step and a body: two going into one door go in one after the other.
    /// </summary>
    private bool IsHeld(ref AgentState agent, int index, float seconds)
    {
        var at = agent.Transform!.Position;
        var (place, goal, reach) = (at.Ground(), agent.Goal, BodyWidth + (agent.Speed * seconds));
        var mine = Vector2.DistanceSquared(place, goal);
        var isHeld = false;
        for (var y = Column(place.Y - reach); y <= Column(place.Y + reach) && !isHeld; y++)
        {
            for (var x = Column(place.X - reach); x <= Column(place.X + reach) && !isHeld; x++)
            {
                if (!IsTaken(x, y))
                {
                    continue;
                }

                ref readonly var cell = ref Cell(_cells, x, y);
                for (var other = cell.Passer; other != End && !isHeld; other = _nextPasser[other])
                {
                    // One who has waited is waited for only by those bound for the same spot, so that two never wait
                    // for each other.
                    var there = _bodies[other].At;
                    var theirs = Vector2.DistanceSquared(there.Ground(), goal);
                    ref readonly var them = ref _states[other];
                    isHeld = other != index && theirs < mine && Math.Abs(there.Y - at.Y) < 1
                        && Vector2.DistanceSquared(there.Ground(), place) < reach * reach
                        && (Vector2.DistanceSquared(them.Goal, goal) < SameSpot * SameSpot
                            || (theirs < BodyWidth * BodyWidth && them.Held == 0));
                }

                for (var other = cell.Stander; other != End && !isHeld; other = _nextStander[other])
                {
                    var seen = _sightings[other];
                    var theirs = Vector2.DistanceSquared(seen.Track, goal);
                    isHeld = other != index && !seen.IsArriving && theirs < mine && theirs < BodyWidth * BodyWidth
                        && Math.Abs(seen.Height - at.Y) < 1 && Vector2.DistanceSquared(seen.Track, place) < reach * reach;
                }
            }
        }

        agent.Held += isHeld ? seconds : 0;
        return isHeld && agent.Held <= LongestHold;
    }

    private void LookAround(ref AgentState agent, int index)
    {
        var (track, course, velocity, left) = (agent.Track, agent.Course, agent.Course * agent.Speed, agent.Heading.Left());
        var (pushX, pushY) = (0f, 0f);

        // Whoever a walker must make room for is mostly ahead of it, so it looks further that way than behind.
        var ahead = track + (course * PersonalSpace);
        var (column, row) = ((int)MathF.Round(ahead.X / PersonalSpace), (int)MathF.Round(ahead.Y / PersonalSpace));

        // Each steps aside by half of what the two would otherwise come too close by, where they will be nearest within
        // the next moments.
        for (var y = row - 2; y < row + 2; y++)
        {
            for (var taken = Taken(_walkedCells, y, column - 2, 4); taken != 0; taken &= taken - 1)
            {
                ref readonly var cell = ref Cell(_cells, column - 2 + BitOperations.TrailingZeroCount(taken), y);
                for (var passer = cell.Passer; passer != End; passer = _nextPasser[passer])
                {
                    // In plain numbers rather than vectors, which the compiler would pack and unpack for each sum.
                    ref readonly var seen = ref _passings[passer];
                    var (apartX, apartY) = (seen.Track.X - track.X, seen.Track.Y - track.Y);
                    var (closingX, closingY) = (seen.Velocity.X - velocity.X, seen.Velocity.Y - velocity.Y);
                    var soon = float.ClampNative(
                        -((apartX * closingX) + (apartY * closingY)) / ((closingX * closingX) + (closingY * closingY) + 1e-6f),
                        0,
                        Foresight);
                    var (missX, missY) = (apartX + (closingX * soon), apartY + (closingY * soon));
                    var gap = MathF.Sqrt((missX * missX) + (missY * missY));

                    // Two who would meet dead centre each take their own left.
                    var (away, centred) = (-1 / float.MaxNative(gap, 1e-4f), Convert.ToInt32(gap <= 1e-4f));
                    var share = float.MaxNative(PersonalSpace - gap, 0) / 2 * Convert.ToInt32(passer != index);
                    pushX += share * ((missX * away) + (left.X * centred));
                    pushY += share * ((missY * away) + (left.Y * centred));
                }
            }
        }

        var push = new Vector2(pushX, pushY);
        var length = push.Length();
        push = length > WidestSidestep ? push * (WidestSidestep / length) : length > SmallestSidestep ? push : default;
        var aside = course.Left();
        var detour = _anyStanding ? Detour(ref agent, index, track, aside) : 0;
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
        var (pushX, pushY) = (0f, 0f);

        // Only the cells that a body touching this one can be on, at most three across.
        var (west, north) = (Column(place.X - BodyWidth), Column(place.Y - BodyWidth));
        var (east, south) = (Column(place.X + BodyWidth), Column(place.Y + BodyWidth));
        for (var y = north; y <= south; y++)
        {
            var across = east - west + 1;
            for (var taken = Taken(_walkedCells, y, west, across) | Taken(_stoodCells, y, west, across); taken != 0;
                taken &= taken - 1)
            {
                ref readonly var cell = ref Cell(_cells, west + BitOperations.TrailingZeroCount(taken), y);
                for (var other = cell.Passer; other != End; other = _nextPasser[other])
                {
                    var near = _bodies[other];
                    var weight = near.Share * Convert.ToInt32(other != index & Math.Abs(near.At.Y - height) < 1);
                    Out(place.X - near.At.X, place.Y - near.At.Z, left, weight, ref pushX, ref pushY);
                }

                // Whoever stands there stays put, and so do those about to.
                for (var other = cell.Stander; other != End; other = _nextStander[other])
                {
                    var seen = _sightings[other];
                    var weight = Convert.ToInt32(!seen.IsArriving & other != index & Math.Abs(seen.Height - height) < 1);
                    Out(place.X - seen.Track.X, place.Y - seen.Track.Y, left, weight, ref pushX, ref pushY);
                }
            }
        }

        var push = new Vector2(pushX, pushY);
        _bodies[index].At = agent.Nudge(body, push, mesh, WidestSidestep);
        _passings[index] = new Passing(agent.Track, agent.Course * agent.Speed);
    }

    /// <summary>
    /// Adds <paramref name="weight"/> times how far to move out of a body whose centre lies (<paramref name="apartX"/>,
    /// <paramref name="apartY"/>) behind; dead centre to the left.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Out(float apartX, float apartY, Vector2 left, float weight, ref float pushX, ref float pushY)
    {
        // Without a branch, and in plain numbers: most of those looked at are out of reach, but not in an order the
        // processor could guess, and vectors would be packed and unpacked for each sum.
        var distance = MathF.Sqrt((apartX * apartX) + (apartY * apartY));
        var isApart = Convert.ToInt32(distance > 1e-4f);
        var (toward, centred) = (isApart / float.MaxNative(distance, 1e-4f), 1 - isApart);
        var overlap = float.MaxNative(BodyWidth - distance, 0) * weight;
        pushX += overlap * ((apartX * toward) + (left.X * centred));
        pushY += overlap * ((apartY * toward) + (left.Y * centred));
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
            for (var taken = Taken(_stoodCells, y, column - 2, 5); taken != 0; taken &= taken - 1)
            {
                ref readonly var cell = ref Cell(_cells, column - 2 + BitOperations.TrailingZeroCount(taken), y);
                for (var other = cell.Stander; other != End; other = _nextStander[other])
                {
                    var seen = _sightings[other];
                    if (other == index || Math.Abs(seen.Height - agent.Height) >= 1)
                    {
                        continue;
                    }

                    var side = Vector2.Dot(track - seen.Track, left);
                    var along = Vector2.Dot(seen.Track - track, course);

                    // Whoever stands beyond the walker's goal is not in its way. Whoever is about to stop behind it is
                    // walking towards it, and stepped aside for as such.
                    if (along > (seen.IsArriving ? 0 : -Clearance) && along < reach && Math.Abs(side) < Clearance)
                    {
                        // The side is the one the body is on already, so that a walker does not swing through someone.
                        (toLeft, toRight) = Vector2.Dot(body - seen.Track, left) >= 0
                            ? (Math.Max(toLeft, Clearance - side), toRight)
                            : (toLeft, Math.Max(toRight, Clearance + side));
                    }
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

    private static ref T Cell<T>(T[] grid, int column, int row) => ref grid[CellIndex(column, row)];

    private static int Column(float at) => (int)MathF.Floor(at / PersonalSpace);

    private static int CellIndex(int column, int row) => ((row & (GridSize - 1)) * GridSize) + (column & (GridSize - 1));

    /// <summary>Keeps where agent <paramref name="index"/> is seen standing, or about to stop, until it is seen again.</summary>
    private void See(int index, Sighting sighting) => (_sightings[index], _seenAt[index]) = (sighting, _frame);

    /// <summary>Someone who stands, or who is about to stop there, on the floor at <paramref name="Height"/>.</summary>
    private readonly record struct Sighting(Vector2 Track, float Height, bool IsArriving)
    {
        public static Sighting Arriving(Vector2 goal, float height) => new(goal, height, IsArriving: true);
    }

    /// <summary>
    /// A walker's body, on the ground and at the height of its floor, and the share of an overlap that whoever comes inside
    /// it moves out by: half if the walker can be nudged as well, all of it if it is about to stop.
    /// </summary>
    private record struct Body(Vector3 At, float Share);

    /// <summary>Where a walker's route had brought it when it was last put on the grid, and how fast it went.</summary>
    private readonly record struct Passing(Vector2 Track, Vector2 Velocity);

    /// <summary>The first walker and the first one seen standing in a cell.</summary>
    private struct Chains
    {
        public int Passer;
        public int Stander;
    }
}
