/*
 * Measures how the cost of a frame grows when the crowd goes from 600 to 2400 agents, and what a
 * standing crowd allocates. Run takes no arguments and calls Measure three times; the first result
 * is thrown away. Each Measure builds its own world on a HeadlessHost, walks the agents for Frames
 * steps under the clock, then stops them and steps as many frames again to count bytes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Navigation;

namespace Playtest;

/// <summary>Times headless frames of agents that never stop walking among obstacles, their path searches included.</summary>
internal static class CrowdBench
{
    private const int Frames = 6000;
    private const float Reach = 50;

    public static bool Run(string[] arguments)
    {
        if (arguments.Length > 0)
        {
            return false;
        }

        // The first round only gives the compiler time to optimise.
        Measure(2400);
        // Four times the agents, so a ratio near 4.0 means that the cost grows in step with their
        // number.
        var (few, many) = (Measure(600), Measure(2400));
        Console.WriteLine($" 600 agents: {few.Milliseconds:0.000} ms a frame");
        Console.WriteLine(
            $"2400 agents: {many.Milliseconds:0.000} ms a frame ({many.Milliseconds / few.Milliseconds:0.0} times)");
        Console.WriteLine($"a frame in which nothing changes allocates {few.IdleBytes} bytes");
        return true;
    }

    private static (double Milliseconds, long IdleBytes) Measure(int count)
    {
        // The seed is fixed and the obstacles draw from it before any goal does, so each round
        // walks the same ground whatever its count.
        var random = new RandomSource(1);
        Vector2 Anywhere() => new(random.Range(-Reach, Reach), random.Range(-Reach, Reach));
        using var host = new HeadlessHost();
        host.Start(root =>
        {
            root.AddChild("Floor", new NavFloor(Box2.Around(Vector2.Zero, new Vector2(2 * Reach))));
            root.AddChild("Furniture",
                [.. Enumerable.Range(0, 500).Select(_ => new NavObstacle(Box2.Around(Anywhere(), new(1.6f, 0.8f))))]);
            root.Add(new NavSurface(NavMeshBaker.Bake(root)));
        });
        var agents = Enumerable.Range(0, count).Select(_ => host.Spawn(new NavAgent())).ToList();

        void Walk()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                foreach (var agent in CollectionsMarshal.AsSpan(agents))
                {
                    if (!agent.IsWalking)
                    {
                        var goal = Anywhere();
                        agent.SetDestination(new Vector3(goal.X, 0, goal.Y));
                    }
                }

                host.Step();
            }
        }

        var start = Stopwatch.GetTimestamp();
        Walk();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;

        agents.ForEach(agent => agent.IsStopped = true);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Step(Frames);
        // Whole-number division: fewer than 6000 bytes over the 6000 frames show as 0.
        return (milliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames);
    }
}
