namespace Vesk.Engine.Navigation;

/// <summary>Moves the run's agents and lets walkers that meet step aside for each other.</summary>
public sealed class Crowd
{
    private const float PersonalSpace = 0.9f;

    /// <summary>Less than the mesh's margin, so that no sidestep ends inside a wall.</summary>
    private const float WidestSidestep = 0.28f;

    /// <summary>Each walker looks around once in this many frames.</summary>
    private const int LookEvery = 4;

    /// <summary>The ground wraps onto a grid this wide. A cell remembers one agent, so a dense crowd costs no more.</summary>
    private const int GridSize = 128;

    private readonly SceneLoader _scenes;
    private readonly List<NavAgent> _agents = [];
    private readonly Sighting[] _grid = new Sighting[GridSize * GridSize];
    private NavSurface? _surface;
    private int _frame = LookEvery;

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
            hasLeavers |= !agent.IsRunning;
            if (agent.IsWalking)
            {
                if ((i + _frame) % LookEvery == 0)
                {
                    LookAround(agent, i);
                }

                agent.Walk(seconds);
            }
        }

        if (hasLeavers)
        {
            _agents.RemoveAll(static agent => !(agent.IsInCrowd = agent.IsRunning));
        }
    }

    private void LookAround(NavAgent agent, int index)
    {
        var (track, left) = (agent.Track, agent.Heading.Left());
        var (column, row) = ((int)MathF.Floor(track.X / PersonalSpace), (int)MathF.Floor(track.Y / PersonalSpace));
        var push = 0f;
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                var seen = Cell(x, y);
                var apart = track - seen.Track;
                var side = Vector2.Dot(apart, left);
                var away = float.CopySign(PersonalSpace - Math.Abs(side), side == 0 ? index - seen.Agent : side) / 2;

                // Weighed, not branched on: in a dense crowd the processor would guess wrong all the time.
                var isNear = _frame - seen.Frame <= LookEvery & seen.Agent != index
                    & apart.LengthSquared() < PersonalSpace * PersonalSpace;
                push += Convert.ToInt32(isNear) * away;
            }
        }

        var sidestep = left * Math.Clamp(push, -WidestSidestep, WidestSidestep);
        agent.WantedSidestep = push != 0 && CanStepOnto(agent, track + sidestep) ? sidestep : default;
        Cell(column, row) = new Sighting(track, index, _frame);
    }

    private bool CanStepOnto(NavAgent agent, Vector2 point) =>
        agent.SidestepGround?.Contains(point) == true || (agent.SidestepGround = Mesh.Locate(point)) is not null;

    private ref Sighting Cell(int column, int row) =>
        ref _grid[((row & (GridSize - 1)) * GridSize) + (column & (GridSize - 1))];

    private readonly record struct Sighting(Vector2 Track, int Agent, int Frame);
}
