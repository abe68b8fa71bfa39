/*
 * Runs a full station headless as fast as it will go, first to warm up and then for the measured
 * stretch, and derives its speed, its allocation and each room's service rate from that stretch.
 */
using System.Diagnostics;
using Game.Visitors.Common;

namespace Playtest.Bench;

/// <summary>Measures how fast the full station runs headless, and how much of its stated flow each room serves.</summary>
internal static class StationBench
{
    private const int WarmUpSeconds = 600;
    private const int MeasuredSeconds = 1440;

    public static void Measure()
    {
        using var game = new GameSession().Start(Stage.Full);
        game.Host.Run(WarmUpSeconds);
        var served = game.Business.Rooms.Where(room => room.Service.Any()).ToDictionary(room => room, _ => 0);
        // Subscribed only after the warm-up, so services during it are not counted.
        served.Keys.ToList().ForEach(room => room.Service.Serviced += () => served[room]++);

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Host.Run(MeasuredSeconds);
        var speed = MeasuredSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        // Dividing by the number of frames, which is the seconds over the frame time: at 60 steps
        // a second, 1440 s are 86,400 frames.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) * game.Host.FrameTime / MeasuredSeconds;
        Figures.AtLeast("faster than real time", speed, 100, "times", $"{game.App.Scenes.FindAll<Visitor>().Count} visitors");
        Figures.AtMost("allocated a frame", bytes, 2048, "bytes");
        foreach (var (room, count) in served)
        {
            Figures.Note($"room {room.Id} serves", count * 60.0 / MeasuredSeconds, "a min", $"of {room.Service.Flow.Value:0}");
        }
    }
}
