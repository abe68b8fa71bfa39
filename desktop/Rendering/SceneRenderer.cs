/*
 * Draws one frame of a stage into a target, bringing scenery, daylight and movers up to date in
 * that order before any of them is drawn. The constructor's choice then fixes one of two routes.
 * With a backdrop, moving things are drawn over kept scenery and their surroundings are smoothed
 * by a filter; without one, the whole scene is drawn multisampled and resolved. The buffers of
 * either route last until the target's size changes.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>Draws a stage as a camera sees it.</summary>
internal sealed class SceneRenderer
{
    private readonly Gpu _gpu;
    private readonly bool _keepsScenery;
    private readonly SceneryBatches _scenery;
    private readonly Daylight _daylight;
    private readonly MoverBatches _movers;
    private readonly InstanceBatches _patches;
    private Buffers? _buffers;
    private Viewport _lastViewport;

    /// <param name="keepsScenery">Whether to save work with a <see cref="Backdrop"/>, at some cost in smoothness.</param>
    public SceneRenderer(Gpu gpu, bool keepsScenery)
    {
        (_gpu, _keepsScenery) = (gpu, keepsScenery);
        _scenery = new SceneryBatches(gpu);

        // A software driver keeps the maps in the process's memory, where depths to a centimetre or so halve the sun's,
        // and its shadows look the same.
        _daylight = gpu.IsSoftware
            ? new Daylight(gpu, 2048, 640, InternalFormat.DepthComponent16)
            : new Daylight(gpu, 4096, 1024, InternalFormat.DepthComponent32f);
        _movers = new MoverBatches(gpu, _daylight);
        _patches = new InstanceBatches(gpu);
    }

    public void Draw(Stage stage, Camera? camera, double time, RenderTarget target)
    {
        // Nothing is updated here, so changes to the stage wait for the next frame that has a
        // camera.
        if (camera is null)
        {
            target.Bind();
            _gpu.Clear(Color.Black);
            return;
        }

        var viewport = Viewport.Of(camera, target.Size);
        var view = viewport.View;
        // Must run before the daylight and the backdrop, which read the same batches.
        _scenery.Update(stage, view.Forward, time);
        // Compares with the frame before, so the last viewport may be replaced only after this.
        _daylight.Cover(view, _scenery, isZooming: _keepsScenery && !viewport.DiffersOnlyByPan(_lastViewport));
        _movers.Gather(stage, view, viewport.PixelsPerMetre, time);
        _lastViewport = viewport;

        var buffers = BuffersFor(target);
        if (buffers.Backdrop is { } backdrop)
        {
            var frame = backdrop.BeginFrame(viewport, camera.Background);
            DrawOverScenery(view, _gpu.RoughInstances, _gpu.RoughScenery);
            // The rough frame goes over whole and leaves the target bound. The smoothing can then
            // read the frame's texture while it draws on the target, as GL does not define reading
            // a texture that is being drawn on.
            frame.CopyTo(target, ClearBufferMask.ColorBufferBit);
            SmoothMovers(frame, viewport);
        }
        else if (buffers is { Multisampled: { } multisampled, Resolved: { } resolved })
        {
            multisampled.Bind();
            _gpu.Clear(camera.Background);
            _daylight.Use(_gpu.Scenery, view.Matrix);
            // The ground comes after what stands on it, so that the depth test can skip its hidden
            // parts. Back faces are left out, and glass waits until all solids are drawn.
            _scenery.Draw(view, Layer.Front, Layer.Ground);
            DrawOverScenery(view, _gpu.Instances, _gpu.Scenery);
            // The first copy merges the samples of each pixel into one, and the second passes the
            // result on. Depth is not needed any more.
            multisampled.CopyTo(resolved, ClearBufferMask.ColorBufferBit);
            resolved.CopyTo(target, ClearBufferMask.ColorBufferBit);
        }
    }

    private void DrawOverScenery(in View view, Shader instances, Shader scenery)
    {
        _movers.DrawShadows();
        _gpu.Begin(Pass.Solid);
        _daylight.Use(instances, view.Matrix);
        _scenery.Stirring.DrawSolid();
        _movers.DrawSolid();

        // Glass lets what is behind it show through, so the solids must be there already.
        _gpu.Begin(Pass.Glass);
        _scenery.Stirring.DrawGlass();
        _movers.DrawGlass();
        // The pieces before this were instances; merged scenery needs its own shader, with the
        // daylight set again.
        _daylight.Use(scenery, view.Matrix);
        _scenery.Draw(view, Layer.Glass);
        _movers.DrawSprites();
    }

    private void SmoothMovers(RenderTarget frame, in Viewport viewport)
    {
        _patches.Clear();
        var view = viewport.View;
        foreach (var area in _movers.Covered)
        {
            AddPatch(area, viewport);
        }

        foreach (var bounds in _scenery.StirringBounds)
        {
            AddPatch(view.Flatten(bounds), viewport);
        }

        _gpu.Begin(Pass.Filter);
        // The patches are already placed in the flat coordinates of the view, so only the
        // projection is applied. The stride is one pixel in texture coordinates.
        _gpu.Smooth.Use(view.Projection)
            .SetTexture("source", 0, frame.Texture)
            .Set("stride", new Vector2(1f / frame.Size.Width, 1f / frame.Size.Height));
        _patches.DrawWhole();
    }

    private void AddPatch(Box2 area, in Viewport viewport)
    {
        // Half the area's size, and a pixel more to take in the edge itself: at 50 pixels a metre,
        // 2 by 1 metres scales by 1.02 and 0.52.
        var place = Matrix4x4.CreateScale(new Vector3((area.Size / 2) + new Vector2(1 / viewport.PixelsPerMetre), 1));
        _patches.Add(Gpu.Square, new Instance(place with { Translation = new Vector3(area.Center, 0) }, Color.White));
    }

    /// <summary>
    /// Also builds on the first call, as no size equals null. New targets bind themselves, so the
    /// caller must bind its own afterwards.
    /// </summary>
    private Buffers BuffersFor(RenderTarget target)
    {
        if (_buffers?.Size != target.Size)
        {
            _buffers?.Multisampled?.Dispose();
            _buffers?.Backdrop?.Dispose();
            _buffers?.Resolved?.Dispose();
            var size = target.Size;
            _buffers = _keepsScenery
                ? new Buffers(size, new Backdrop(_gpu, _scenery, _daylight, size), null, null)
                : new Buffers(size, null, RenderTarget.Multisampled(_gpu.Gl, size), RenderTarget.Picture(_gpu.Gl, size));
        }

        return _buffers;
    }

    /// <summary>
    /// Holds either a backdrop alone or both of the other two.
    /// </summary>
    private sealed record Buffers(Size Size, Backdrop? Backdrop, RenderTarget? Multisampled, RenderTarget? Resolved);
}
