namespace Vesk.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh. Paths are found at once; nobody can block anybody.</summary>
public sealed class NavAgent : Component
{
    private const float TurnRate = 10;
    private const float SidestepRate = 4;

    /// <summary>A shared path that starts further away than this is searched anew from where the agent is.</summary>
    private const float JoinDistance = 0.5f;

    private readonly List<Vector2> _route = [];
    private int _nextCorner;

    // Kept here so that an ordinary step reads nothing but the agent: a large crowd is bound by memory.
    private Vector2 _direction;
    private float _toCorner;
    private float _habit;
    private float _height;
    private Vector2 _heading;
    private Vector2 _sidestep;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The agent halts once this much of its path is left.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path and goes on when it is let go.</summary>
    public bool IsStopped { get; set; }

    public PathStatus PathStatus { get; private set; }

    /// <summary>Metres left to walk; infinite without a path.</summary>
    public float RemainingDistance { get; private set; } = float.PositiveInfinity;

    public bool IsWalking => IsRunning && !IsStopped && PathStatus != PathStatus.Invalid && RemainingDistance > StoppingDistance;

    /// <summary>The agent's place on its route, before it steps aside for others.</summary>
    internal Vector2 Track { get; private set; }

    internal Vector2 Heading => _heading;

    /// <summary>Where a walking agent is on the ground, sidestep and all.</summary>
    internal Vector2 Place { get; private set; }

    /// <summary>The height of the floor it walks on.</summary>
    internal float Height => _height;

    /// <summary>Where the route ends, which is where the agent will stand.</summary>
    internal Vector2 Goal => _route.Count > 0 ? _route[^1] : Track;

    /// <summary>Where the agent is going, which it may not face yet.</summary>
    internal Vector2 Course => _direction;

    internal Vector2 WantedSidestep { get; set; }

    /// <summary>Where the last sidestep led, and so most likely where the next one will.</summary>
    private NavTriangle? SidestepGround { get; set; }

    /// <summary>
    /// Whether the agent still takes up room while it is switched off on a live object, as someone put on a seat does, so
    /// that walkers go round it as round anyone standing.
    /// </summary>
    public bool TakesRoomWhenOff { get; set; }

    /// <summary>Whether the agent has a body on the ground that others must keep clear of.</summary>
    internal bool HoldsGround => IsRunning || (TakesRoomWhenOff && !IsRemoved && Object.IsLive);

    internal bool IsInCrowd { get; set; }

    /// <summary>Set by a new path, so that the agent looks around before its first step.</summary>
    internal bool HasNewPath { get; set; }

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

    public void ClearPath() => (PathStatus, RemainingDistance) = (PathStatus.Invalid, float.PositiveInfinity);

    internal void Walk(float seconds)
    {
        var direction = Advance(Math.Min(Speed * seconds, RemainingDistance - StoppingDistance));

        // The sidestep fades on the last metre, so the agent ends exactly where it was sent.
        _sidestep = Vector2.Lerp(_sidestep, WantedSidestep, Math.Min(1, SidestepRate * seconds));
        var transform = Transform;
        Place = Track + (_sidestep * Math.Min(1, RemainingDistance - StoppingDistance));
        transform.Position = Place.AtHeight(_height);
        if (Vector2.Dot(_heading, direction) < 0.9999f)
        {
            var angle = MathF.Atan2(Flat.Side(default, _heading, direction), Vector2.Dot(_heading, direction));
            _heading = Vector2.Normalize(
                Vector2.Transform(_heading, Matrix3x2.CreateRotation(angle * Math.Min(1, TurnRate * seconds))));
            transform.Rotation = Transform.Facing(_heading.AtHeight(0));
        }
    }

    /// <summary>Whether the agent is far enough from where it stops to be moved aside of its route.</summary>
    internal bool CanBeNudged => RemainingDistance - StoppingDistance > 0.2f;

    /// <summary>
    /// Moves the agent by <paramref name="push"/> aside of its route where that is ground, and back to within
    /// <paramref name="safe"/> of the route should the route have led its sidestep off the ground since.
    /// </summary>
    internal void Nudge(Vector2 push, NavMesh mesh, float safe)
    {
        var fade = Math.Min(1, RemainingDistance - StoppingDistance);
        var sidestep = _sidestep + (push / fade);
        var isSafe = sidestep.LengthSquared() <= safe * safe;
        if (push != default && CanBeNudged && (isSafe || IsGround(mesh, Track + sidestep)))
        {
            _sidestep = sidestep;
        }
        else if (_sidestep.LengthSquared() > safe * safe && !IsGround(mesh, Track + _sidestep))
        {
            _sidestep *= safe / _sidestep.Length();
        }
        else
        {
            return;
        }

        Place = Track + (_sidestep * fade);
        Transform.Position = Place.AtHeight(_height);
    }

    /// <summary>Whether <paramref name="point"/> is on the mesh, asked first of where the last sidestep led.</summary>
    internal bool IsGround(NavMesh mesh, Vector2 point) =>
        SidestepGround?.Contains(point) == true || (SidestepGround = mesh.Locate(point)) is not null;

    protected override void OnCreated() => _habit = App.Random.Range(-1f, 1f);

    protected override void OnEnabled() => App.Navigation.Add(this);

    protected override void OnDisabled() => ClearPath();

    private void Take(NavPath path)
    {
        ClearPath();
        if (path.Status == PathStatus.Invalid)
        {
            return;
        }

        (Track, _height, _nextCorner) = (Transform.Position.Ground(), path.Points[0].Y, 0);
        _heading = Transform.Forward.Ground().UnitOrZero();
        _sidestep = WantedSidestep = default;
        HasNewPath = true;
        SidestepGround = null;
        _toCorner = 0;
        _route.Clear();
        Lane.Bend(App.Navigation.Mesh, Track, path.Points, _habit, _route);
        (PathStatus, RemainingDistance) = (path.Status, 0);
        for (var i = 0; i < _route.Count; i++)
        {
            RemainingDistance += Vector2.Distance(i == 0 ? Track : _route[i - 1], _route[i]);
        }

        _direction = _route.Count > 0 ? (_route[0] - Track).UnitOrZero() : _heading;
    }

    /// <summary>Moves along the route and returns the direction of travel.</summary>
    private Vector2 Advance(float distance)
    {
        RemainingDistance = distance >= RemainingDistance - StoppingDistance ? StoppingDistance : RemainingDistance - distance;
        if (_toCorner > distance)
        {
            (Track, _toCorner) = (Track + (_direction * distance), _toCorner - distance);
            return _direction;
        }

        for (; _nextCorner < _route.Count; _nextCorner++)
        {
            var toCorner = _route[_nextCorner] - Track;
            var length = toCorner.Length();
            if (length > distance)
            {
                (_direction, _toCorner) = (toCorner / length, length - distance);
                Track += _direction * distance;
                return _direction;
            }

            (Track, distance) = (_route[_nextCorner], distance - length);
        }

        (RemainingDistance, _toCorner) = (StoppingDistance, 0);
        return _heading;
    }
}
