/*
 * Draws one mesh off screen and returns its pixels as a Skia image. Photograph fits a view around
 * the mesh with Frame, then gives Daylight that view, the mesh's bounds and a Subject that can
 * draw its depths. Solid parts are drawn before glass, on a multisampled target whose colours are
 * copied to a plain one and read back. The batch and both targets last for one call, while the
 * Daylight is reused.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>Takes pictures of single models for icons: from the front right, in daylight, on a clear background.</summary>
public sealed class ModelPhotographer
{
    /// <summary>
    /// Leaves a margin: the model fills at most 1 / 1.06 of a side, about 94 percent.
    /// </summary>
    private const float Padding = 1.06f;
    private const float Pitch = 28, Bearing = 218;

    private readonly Gpu _gpu;
    private readonly GRContext _skia;
    private readonly Daylight _daylight;

    internal ModelPhotographer(Gpu gpu, GRContext skia) => (_gpu, _skia, _daylight) = (gpu, skia, new Daylight(gpu, 512, 96, InternalFormat.DepthComponent32f));

    /// <summary>The caller owns the picture. This may be called in the middle of painting the interface.</summary>
    /// <param name="yaw">Degrees by which the model is turned first.</param>
    public SKImage Photograph(Mesh mesh, int width, int height, float yaw = 0)
    {
        var size = new Size(width, height);
        _gpu.Reset();
        var model = new InstanceBatches(_gpu);
        model.Add(mesh, new Instance(Matrix4x4.Identity, Color.White));
        var view = Frame(mesh, size, yaw);
        _daylight.Cover(view, new Subject(_gpu, model), mesh.Bounds);

        using var picture = RenderTarget.Picture(_gpu.Gl, size);
        using var multisampled = RenderTarget.Multisampled(_gpu.Gl, size);
        _gpu.Clear(Color.Clear);
        _daylight.Use(_gpu.Instances, view.Matrix);
        model.DrawSolid();
        _gpu.Begin(Pass.Glass);
        model.DrawGlass();
        // Blends the samples of each pixel into one, as a multisampled target cannot be read back
        // directly.
        multisampled.CopyTo(picture, ClearBufferMask.ColorBufferBit);
        model.Release();

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var photo = SKImage.FromPixelCopy(format, picture.ReadPixels());
        // Skia remembers the OpenGL settings it made last. Without this it would paint on as if
        // they still held.
        _skia.ResetContext();
        return photo;
    }

    private static View Frame(Mesh mesh, Size size, float yaw)
    {
        // Turns the camera the other way instead of the model: a yaw of 30 looks from 188. The
        // area is not known until the vertices are measured.
        var view = new View(Camera.Looking(Pitch, Bearing - yaw), default);
        var seen = Box3.Empty;
        foreach (var vertex in mesh.Vertices)
        {
            seen = seen.Including(new Vector3(view.Flatten(vertex.Position), 0));
        }

        // The tighter side sets one scale for both, so nothing is stretched. A model seen as 2 by
        // 1 metres in 64 by 64 pixels gets 2 / 64 * 1.06, an area 2.12 metres square.
        var metresPerPixel = MathF.Max(seen.Size.X / size.Width, seen.Size.Y / size.Height) * Padding;
        return view with { Area = Box2.Around(seen.Center.AsVector2(), new Vector2(size.Width, size.Height) * metresPerPixel) };
    }

    private sealed class Subject(Gpu gpu, InstanceBatches model) : IShadowCasters
    {
        public void DrawDepths(in View view, bool withGround)
        {
            gpu.InstanceDepth.Use(view.Matrix);
            // A lone model has no ground to add, so withGround changes nothing, and its glass is
            // left out of the depths.
            model.DrawSolid();
        }
    }
}
