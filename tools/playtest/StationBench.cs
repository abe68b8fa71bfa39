using System.Diagnostics;
using Game.GameWorld.Trains;
using Game.Visitors;
using Game.Visitors.Common;
using Vesk.Desktop.Rendering;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>Measures the real game on the full station: how fast it runs headless, and what its widest view takes to draw.</summary>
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
        var (security, served) = (game.Business.Rooms.First().Service, 0);
        security.Serviced += () => served++;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Host.Run(MeasuredSeconds);
        var speed = MeasuredSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) * game.Host.FrameTime / MeasuredSeconds;
        Console.WriteLine($"headless: {speed:0} times real time, {bytes:0} bytes a frame, {Count<Visitor>(game)} visitors");
        Console.WriteLine($"security: {served * 60.0 / MeasuredSeconds:0.0} visitors a minute of the {security.Flow.Value:0.0} it could take");
    }

    /// <summary>Waits for trains at two platforms at least, then fills the streets.</summary>
    private static void Throng(GameSession game)
    {
        game.Host.RunUntil(() => Count<Train>(game) > 1, maxSeconds: 600);
        game.Host.Run(20);
        while (Count<Visitor>(game) < Crowd)
        {
            game.Find<VisitorSender>().SendVisitor();
            game.Host.Step(2);
        }

        game.Host.Run(4);
        Console.WriteLine($"drawing {Count<Visitor>(game)} visitors and {Count<Train>(game)} trains at 1280x800:");
    }

    private static void MeasureDrawing(GameSession game, OffscreenRenderer renderer, Camera camera, float size)
    {
        camera.Size = size;

        // While the camera zooms nothing is kept from the frame before, so those frames count everything in view.
        foreach (var (name, zoom) in ((string, float)[])[("zooming", 0.9995f), ("at rest", 1)])
        {
            Console.WriteLine($"  size {size}, {name}: {DrawingBench.Time(game.Host, renderer, Frames, () => camera.Size *= zoom)}");
        }
    }
}
