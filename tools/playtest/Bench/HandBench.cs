using System.Diagnostics;
using Game.Tutorial.Guided;
using Vesk.Desktop.Interface;
using Vesk.Engine.Hosting;

namespace Playtest.Bench;

/// <summary>Goes through the tutorial, wide and upright, and times each choice of where the hand stands.</summary>
internal static class HandBench
{
    private const int Repeats = 5;

    public static void Measure()
    {
        using var fonts = new Fonts();
        var (times, bytes, collections) = (new List<double>(), new List<double>(), 0);
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 800), (450, 975)])
        {
            using var game = new GameSession { Host = new HeadlessHost { FrameTime = 1f / 30, TextMeasurer = fonts } };
            var player = new Player(game.Start());
            game.App.Screen.Resize(new Vector2(width, height));
            var hand = game.Find<Hand>();
            do
            {
                if (hand.Target is not { } target)
                {
                    continue;
                }

                // Placed again where it stands: a step that keeps the hand at home has it drawn from there.
                var home = hand.Object.Parent;
                for (var i = 0; i < Repeats; i++)
                {
                    var (allocated, collected) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
                    var started = Stopwatch.GetTimestamp();
                    hand.PointAt(target);
                    var (elapsed, took) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
                    times.Add(elapsed.TotalMilliseconds);
                    bytes.Add(took);
                    collections += GC.CollectionCount(0) - collected;
                    hand.SetParent(home!);
                }
            }
            while (player.TakeTutorialStep());
        }

        Figures.AtMost("placing the hand, on average", times.Average(), 2, "ms", $"{times.Count} placements");
        Figures.AtMost("placing the hand, at worst", times.Max(), 5, "ms", $"median {times.Median():0.00} ms");

        // The first placement of a run makes what it looks with, and the first at a step may find a list too short.
        var (first, later) = (bytes.Where((_, i) => i % Repeats == 0).ToList(), bytes.Where((_, i) => i % Repeats != 0).ToList());
        Figures.AtMost("allocated by a placement, once warm", later.Max(), 0, "bytes", $"the first at a step at most {first.Max():0}");
        Figures.Note("allocated by a placement, on average", bytes.Average(), "bytes", $"{collections} collections inside placements");
    }
}
