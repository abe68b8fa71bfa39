/*
 * Runs a full station with no display and prints two sorts of figures. After a warm-up,
 * MeasureSpeed times a stretch of play for its speed, its allocations and the service in each
 * room. Only then does Throng add trains and visitors, so they weigh on the drawing figures alone.
 * MeasureDrawing takes those at four camera sizes, first zooming and then at rest.
 */
using System.Diagnostics;
using Game.GameWorld.Trains;
using Game.Visitors;
using Game.Visitors.Common;
using Game.Ways;
using Vesk.Desktop.Rendering;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>Measures the full station: how fast it runs headless, and what it takes to draw.</summary>
internal static class StationBench
{
    private const int WarmUpSeconds = 600;
    private const int MeasuredSeconds = 1440;
    private const int Crowd = 400;
    private const int Frames = 40;

    public static bool Run(string[] arguments)
    {
        if (arguments.Length > 0)
        {
            return false;
        }

        // Declared before the game and so disposed after it, as the game's host measures text with
        // this renderer's fonts.
        using var renderer = new OffscreenRenderer(alwaysFine: false);
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = renderer.Fonts } };
        game.Start(Stage.Full).App.Screen.Resize(new Vector2(1280, 800));
        game.Host.Run(WarmUpSeconds);
        MeasureSpeed(game);

        Throng(game);
        var camera = game.Find<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        foreach (var size in (float[])[game.Find<PanZoomController>().MaxZoom, 36, 24, 12])
        {
            MeasureDrawing(game, renderer, camera, size);
        }

        return true;
    }

    private static int Count<T>(GameSession game)
        where T : class => game.App.Scenes.Root.FindAll<T>().Count;

    private static void MeasureSpeed(GameSession game)
    {
        var served = game.Business.Rooms.Where(room => room.Service.Any()).ToDictionary(room => room, _ => 0);
        served.Keys.ToList().ForEach(room => room.Service.Serviced += () => served[room]++);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Host.Run(MeasuredSeconds);
        var speed = MeasuredSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        // Divides the bytes by the number of frames, which is MeasuredSeconds / FrameTime. A frame
        // time of 0.1 makes 14,400 frames, so 28,800,000 bytes would give 2,000 a frame.
        // Allocations on other threads are not counted.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) * game.Host.FrameTime / MeasuredSeconds;
        Console.WriteLine($"headless: {speed:0} times real time, {bytes:0} bytes a frame, {Count<Visitor>(game)} visitors");
        foreach (var (room, count) in served)
        {
            // For example, 48 services make 48 * 60 / 1440 = 2 a minute, printed beside the room's
            // own flow.
            Console.WriteLine(
                $"  room {room.Id} serves {count * 60.0 / MeasuredSeconds:0} a minute of {room.Service.Flow.Value:0}");
        }
    }

    /// <summary>Puts a long train at every free platform, and fills the streets.</summary>
    private static void Throng(GameSession game)
    {
        var longest = game.Business.Trains.Last().Config;
        foreach (var track in game.App.Scenes.Root.FindAll<ActiveTrain>().Where(track => track.CurrentTrain is null))
        {
            track.CreateOnWaitPoint(longest.Id, longest.MaximumCarriages);
        }

        var points = game.App.Scenes.Root.FindAll<SinglePointWay>();
        // Adds only the shortfall: 150 visitors already there get 250 more, dealt out to the
        // points in turn, and 400 or more get none.
        for (var i = Count<Visitor>(game); i < Crowd; i++)
        {
            points[i % points.Count].LoadVisitor(VisitorCreator.Instance.GetRandom());
        }

        Console.WriteLine($"drawing {Count<Visitor>(game)} visitors and {Count<Train>(game)} trains at 1280x800:");
    }

    private static void MeasureDrawing(GameSession game, OffscreenRenderer renderer, Camera camera, float size)
    {
        camera.Size = size;

        // While the camera zooms nothing is kept from the frame before, so those frames count everything in view.
        foreach (var (name, zoom) in ((string, float)[])[("zooming", 0.9995f), ("at rest", 1)])
        {
            // The size is not put back between the two, so the view at rest is timed at the size
            // where the zooming ended.
            var figures = DrawingBench.Time(game.Host, renderer, Frames, () => camera.Size *= zoom);
            Console.WriteLine($"  size {size}, {name}: {figures}");
        }
    }
}
