namespace Vesk.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh. Paths are found at once; nobody can block anybody.</summary>
public sealed class NavAgent : Component
{
    /// <summary>A shared path that starts further away than this is searched anew from where the agent is.</summary>
    private const float JoinDistance = 0.5f;

    private readonly List<Vector2> _route;
    private AgentState _own;
    private Crowd? _crowd;
    private float _habit;

    public NavAgent() => _own = new AgentState(_route = []);

    /// <summary>Metres a second.</summary>
    public float Speed
    {
        get => State.Speed;
        set => State.Speed = value;
    }

    /// <summary>The agent halts once this much of its path is left.</summary>
    public float StoppingDistance
    {
        get => State.StoppingDistance;
        set => State.StoppingDistance = value;
    }

    /// <summary>A stopped agent keeps its path and goes on when it is let go.</summary>
    public bool IsStopped
    {
        get => State.IsStopped;
        set => State.IsStopped = value;
    }

    public PathStatus PathStatus => State.PathStatus;

    /// <summary>Metres left to walk; infinite without a path.</summary>
    public float RemainingDistance => State.RemainingDistance;

    public bool IsWalking => IsRunning && State.IsWalking;

    /// <summary>
    /// Whether the agent still takes up room while it is switched off on a live object, as someone put on a seat does, so
    /// that walkers go round it as round anyone standing.
    /// </summary>
    public bool TakesRoomWhenOff { get; set; }

    /// <summary>Whether the agent has a body on the ground that others must keep clear of.</summary>
    internal bool HoldsGround => IsRunning || (TakesRoomWhenOff && !IsRemoved && Object.IsLive);

    /// <summary>The agent's place in its crowd's arrays, while it is in a crowd.</summary>
    internal int Slot { get; set; }

    /// <summary>The agent's state, in its crowd's array while it is in one.</summary>
    internal ref AgentState State => ref _crowd is { } crowd ? ref crowd.StateAt(Slot) : ref _own;

    public void SetDestination(Vector3 destination)
    {
        var crowd = App.Navigation;
        crowd.Mesh.FindPath(Transform.Position, destination, crowd.ScratchPath);
        Take(crowd.ScratchPath);
    }

    public void SetPath(NavPath path)
    {
        if (path.Points is [var start, ..] && Vector2.Distance(start.Ground(), Transform.Position.Ground()) > JoinDistance)
        {
            SetDestination(path.Destination);
        }
        else
        {
            Take(path);
        }
    }

    public void Teleport(Vector3 position)
    {
        ClearPath();
        Transform.Position = position;
    }

    public void ClearPath()
    {
        ref var state = ref State;
        (state.PathStatus, state.RemainingDistance) = (PathStatus.Invalid, float.PositiveInfinity);
    }

    /// <summary>Puts the agent's state into <paramref name="crowd"/>'s array at <paramref name="slot"/>.</summary>
    internal void Join(Crowd crowd, int slot)
    {
        _own.Transform = Transform;
        crowd.StateAt(slot) = _own;
        (_crowd, Slot) = (crowd, slot);
    }

    /// <summary>Takes the agent's state back from its crowd, which it leaves.</summary>
    internal void Leave()
    {
        _own = State;
        _crowd = null;
    }

    internal bool IsInCrowd => _crowd is not null;

    protected override void OnCreated() => _habit = App.Random.Range(-1f, 1f);

    protected override void OnEnabled()
    {
        State.IsRunning = true;
        App.Navigation.Add(this);
    }

    protected override void OnDisabled()
    {
        State.IsRunning = false;
        ClearPath();
    }

    private void Take(NavPath path)
    {
        ClearPath();
        if (path.Status == PathStatus.Invalid)
        {
            return;
        }

        ref var state = ref State;
        var track = Transform.Position.Ground();
        (state.Track, state.Height, state.NextCorner) = (track, path.Points[0].Y, 0);
        var heading = state.Heading = Transform.Forward.Ground().UnitOrZero();
        state.Sidestep = state.WantedSidestep = default;
        (state.HasNewPath, state.Held) = (true, 0);
        state.SidestepGround = null;
        state.ToCorner = 0;
        _route.Clear();
        Lane.Bend(App.Navigation.Mesh, track, path.Points, _habit, _route);
        var remaining = 0f;
        for (var i = 0; i < _route.Count; i++)
        {
            remaining += Vector2.Distance(i == 0 ? track : _route[i - 1], _route[i]);
        }

        (state.PathStatus, state.RemainingDistance) = (path.Status, remaining);
        state.Course = _route.Count > 0 ? (_route[0] - track).UnitOrZero() : heading;
        state.Goal = _route.Count > 0 ? _route[^1] : track;
    }
}
