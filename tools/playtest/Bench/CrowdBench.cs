using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Navigation;

namespace Playtest.Bench;

/// <summary>Times headless frames of agents that never stop walking among obstacles, their path searches included.</summary>
internal sealed class CrowdBench : IDisposable
{
    private const int Rounds = 9;
    private const int Frames = 1500;
    private const float Reach = 50;

    private readonly RandomSource _random = new(1);
    private readonly HeadlessHost _host = new();
    private readonly NavAgent[] _agents;

    private CrowdBench()
    {
        _host.Start(root =>
        {
            var furniture = Enumerable.Range(0, 500).Select(_ => new NavObstacle(Box2.Around(Anywhere(), new(1.6f, 0.8f))));
            root.AddChild("Floor", new NavFloor(Box2.Around(Vector2.Zero, new Vector2(2 * Reach))));
            root.AddChild("Furniture", [.. furniture]);
            root.Add(new NavSurface(NavMeshBaker.Bake(root)));
        });
        _agents = [.. Enumerable.Range(0, 2400).Select(_ => _host.Spawn(new NavAgent()))];
    }

    public static void Measure()
    {
        using var bench = new CrowdBench();

        // The first round scatters the agents and gives the compiler time to optimise. The two sizes then take turns,
        // so that whatever else slows the machine slows both.
        bench.Walk(2400, 4 * Frames);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: bench.Walk(600), Many: bench.Walk(2400))).ToList();
        Figures.AtMost("a frame of 600 agents", rounds.Select(round => round.Few).Median(), 0.15, "ms");
        Figures.AtMost("four times the agents", rounds.Select(round => round.Many / round.Few).Median(), 5, "times");
        Figures.AtMost("a frame in which nothing changes", bench.IdleBytes(), 0, "bytes");
    }

    public void Dispose() => _host.Dispose();

    private Vector2 Anywhere() => new(_random.Range(-Reach, Reach), _random.Range(-Reach, Reach));

    /// <summary>The processor's milliseconds a frame with only so many of the agents about.</summary>
    private double Walk(int count, int frames = Frames)
    {
        for (var i = 0; i < _agents.Length; i++)
        {
            _agents[i].Enabled = i < count;
        }

        // Those let in set off together, searching all their paths in one frame, which those still walking from the
        // round before do not: that frame is left out of both sizes' times alike.
        Frame(count);
        var start = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < frames; frame++)
        {
            Frame(count);
        }

        return (Environment.CpuUsage.TotalTime - start).TotalMilliseconds / frames;
    }

    private void Frame(int count)
    {
        foreach (var agent in _agents.AsSpan(0, count))
        {
            if (!agent.IsWalking)
            {
                var goal = Anywhere();
                agent.SetDestination(new Vector3(goal.X, 0, goal.Y));
            }
        }

        _host.Step();
    }

    private double IdleBytes()
    {
        Array.ForEach(_agents, agent => agent.IsStopped = true);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames;
    }
}
