/*
 * Times how long the renderer takes to draw a generated town at three camera sizes, each while
 * zooming, at rest and panning. Run builds the scene once and hands each camera movement to Time,
 * which moves the camera, steps the host and puts only the drawing under the clock. The scene and
 * the movements share one camera, so a measurement starts where the last one left it unless Run
 * sets it anew. With a folder as its argument, Run also writes a picture for each size.
 */
using System.Diagnostics;
using Game.Content.Models.People;
using Vesk.Desktop.Rendering;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Motion;

namespace Playtest;

/// <summary>Times frames of a made-up town with about as much in it as the full station, as the window would draw them.</summary>
internal static class DrawingBench
{
    private const int Frames = 60;

    public static bool Run(string[] arguments)
    {
        if (arguments.Length > 1)
        {
            return false;
        }

        using var renderer = new OffscreenRenderer(alwaysFine: false);
        using var host = new HeadlessHost();
        var camera = new Camera();
        host.Start(root => BuildTown(root, camera));
        foreach (var size in (int[])[45, 20, 8])
        {
            camera.Size = size;
            // Sixty steps of 0.998 leave about 0.887 of the size, so 45 ends near 39.9, and the
            // two measurements below run at that.
            Measure($"size {size}, zooming", () => camera.Size *= 0.998f);
            Measure($"size {size}, at rest", () => { });
            // Starts 4 * 60 = 240 pixels' worth of metres to one side; 60 steps of 8 then end as
            // far on the other, so the pan is centred on the origin.
            camera.Transform.Position = -Vector3.UnitX * 4 * Frames / camera.PixelsPerMetre;
            Measure($"size {size}, panning", () => camera.Transform.Position += Vector3.UnitX * 8 / camera.PixelsPerMetre);
            if (arguments is [var folder])
            {
                using var picture = renderer.Capture(host.App);
                Screenshots.Write(picture, Path.Combine(folder, $"town-{size}.png"));
            }

            camera.Transform.Position = default;
        }

        return true;

        void Measure(string name, Action moveCamera) => Console.WriteLine($"{name,-18}{Time(host, renderer, Frames, moveCamera)}");
    }

    /// <summary>Draws so many frames, and tells of the median and the slowest.</summary>
    public static string Time(HeadlessHost host, OffscreenRenderer renderer, int count, Action moveCamera)
    {
        var frames = new List<(double Milliseconds, DrawCount Drawn)>();
        for (var i = 0; i < count; i++)
        {
            moveCamera();
            host.Step();
            var start = Stopwatch.GetTimestamp();
            renderer.Draw(host.App);
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, renderer.LastFrame));
        }

        frames.Sort((a, b) => a.Milliseconds.CompareTo(b.Milliseconds));
        // The upper middle of an even count: index 30 of 60, the 31st fastest. The calls and
        // triangles are that frame's own, not averages. A count of 0 would fail here.
        var (median, drawn) = frames[count / 2];
        return $"{median,6:0.0} ms, worst {frames[^1].Milliseconds,4:0} ms, {drawn.Calls} calls, {drawn.Triangles} triangles";
    }

    private static void BuildTown(SceneObject root, Camera camera)
    {
        var random = new RandomSource(1);
        Vector3 Anywhere(float reach) => new(random.Range(-reach, reach), 0, random.Range(-reach, reach));
        var furniture = Mesh.Build(m => m
            .Box(Color.Hex(0xC8664B), (1.6f, 0.9f, 0.8f), bevel: 0.08f)
            .Box(Color.Hex(0xC99562), (1.8f, 0.1f, 1), at: (0, 0.9f, 0), bevel: 0.04f)
            .Sphere(Color.Hex(0x2F5D62), radius: 0.3f, center: (0.4f, 1.3f, 0)));
        root.AddChild("Camera", camera).Transform.LocalRotation = Camera.Looking(pitch: 42, yaw: 220);
        root.AddScenery(Mesh.Build(m => m
            .Floor(Color.Hex(0x8FCB6B), (400, 400), at: (0, -0.1f, 0))
            .Floor(Color.Hex(0xD9D4C7), (90, 110))));
        for (var i = 0; i < 1000; i++)
        {
            root.AddScenery(furniture, Anywhere(50), yaw: 90 * i);
        }

        // One animator is handed to all 500 figures, so they share its walking state.
        var walking = root.Add(new Animator());
        walking.SetBool(Figure.IsWalk, true);
        for (var i = 0; i < 500; i++)
        {
            var visitor = root.AddChild("Visitor", new Figure(Looks.Visitors[i % Looks.Visitors.Count], walking)).Transform;
            (visitor.LocalPosition, visitor.LocalRotation) = (Anywhere(35), Transform.Yaw(37 * i));
        }
    }
}
