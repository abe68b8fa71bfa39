using Silk.NET.OpenGL;
using SkiaSharp;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>Draws whole frames on the current OpenGL context: the scene, and the interface over it.</summary>
internal sealed class FramePainter : IDisposable
{
    private const int StencilBits = 8;

    private readonly Gpu _gpu;
    private readonly SceneRenderer _scene;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly InterfacePainter _interface;
    private readonly bool _alwaysFine;
    private Queue<Action<RenderTarget>>? _rehearsal;
    private (RenderTarget Target, SKSurface Surface)? _canvas;

    /// <param name="findFunction">Gives the address of an OpenGL function.</param>
    /// <param name="alwaysFine">Makes each frame whole and as on a graphics card, however long that takes.</param>
    public FramePainter(Func<string, nint> findFunction, Fonts fonts, bool alwaysFine = false)
    {
        _alwaysFine = alwaysFine;
        _gpu = new Gpu(GL.GetApi(findFunction));
        _scene = new SceneRenderer(_gpu, keepsScenery: _gpu.IsSoftware && !alwaysFine);

        _skiaFunctions = SkiaFunctions(findFunction);
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException("the graphics driver cannot draw the interface");
        Photographer = new ModelPhotographer(_gpu, _skia);
        _interface = new InterfacePainter(
            fonts,
            (model, size) => Photographer.Photograph(model.Mesh, size.Width, size.Height, model.Yaw),
            spreadsPictures: !alwaysFine,
            keepsPicture: true);
    }

    public GL Gl => _gpu.Gl;

    public ModelPhotographer Photographer { get; }

    public DrawCount LastFrame { get; private set; }

    /// <summary>The OpenGL functions that Skia is to paint with.</summary>
    /// <remarks>Some loaders answer for any name at all, and Skia would then call functions of a system not in use.</remarks>
    internal static GRGlInterface SkiaFunctions(Func<string, nint> findFunction) =>
        GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));

    public void Draw(Application application, RenderTarget target)
    {
        _gpu.Reset();
        if (!_alwaysFine)
        {
            Rehearse(target);
        }

        _gpu.Drawn = default;
        var stage = application.Shared<Stage>();
        _scene.Draw(stage, stage.Camera, application.Time.Now, target);
        LastFrame = _gpu.Drawn;

        // A driver may hold the scene's commands until something needs what they draw. In the frames that finish a
        // window's first painting, the interface adds letters to its textures, and that upload would wait for the whole
        // scene; handed over now, the scene is drawn while the interface is laid out. Doing so in every frame was no
        // quicker, and cost a software driver memory.
        if (_interface.IsSpreading)
        {
            _gpu.Gl.Flush();
        }

        _skia.ResetContext();
        var surface = SurfaceOn(target);
        _interface.Draw(surface.Canvas, application);
        surface.Flush();
        _gpu.Reset();

        // A swap that shows nothing, as without a display, need not flush: a software driver would then hold the
        // commands of frame after frame, and the memory for them, until something else made it draw.
        _gpu.Gl.Flush();
    }

    public void Dispose()
    {
        _interface.Dispose();
        _canvas?.Surface.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
    }

    /// <summary>Does one piece of the rehearsal a frame, on the target that the frame then covers.</summary>
    private void Rehearse(RenderTarget target)
    {
        if (_rehearsal is null)
        {
            // The first frame is left alone, so that the window shows something soon.
            var (stage, camera) = Rehearsal.Scene();
            _rehearsal = new Queue<Action<RenderTarget>>(
            [
                _ => Photographer.Photograph(Rehearsal.Model, 32, 32).Dispose(),

                // In software the scene is drawn roughly at first, and finely the second time.
                .. Enumerable.Repeat<Action<RenderTarget>>(on => _scene.Draw(stage, camera, 0, on), 2),
                _ => Rehearsal.Zoom(_gpu),
                .. Rehearsal.Strokes.Select<Action<SKCanvas>, Action<RenderTarget>>(stroke => on => Paint(on, stroke)),
                .. Rehearsal.Strokes.Select<Action<SKCanvas>, Action<RenderTarget>>(stroke => on => PaintOnLayer(on, stroke)),
            ]);
        }
        else if (_rehearsal.TryDequeue(out var draw))
        {
            draw(target);
            _gpu.Reset();
        }
    }

    private void Paint(RenderTarget target, Action<SKCanvas> stroke)
    {
        _skia.ResetContext();
        stroke(SurfaceOn(target).Canvas);
        SurfaceOn(target).Flush();
    }

    /// <summary>
    /// Paints a stroke on a layer of the kind that a window is kept on, which has shaders of its own, and lays the layer on
    /// the target as a window's is laid, whole and faded.
    /// </summary>
    private void PaintOnLayer(RenderTarget target, Action<SKCanvas> stroke)
    {
        _skia.ResetContext();

        // Its sides are not powers of two, as a window's are not.
        using var layer = KeptLayer.NewSurface(_skia, new SKSizeI(71, 53));
        stroke(layer.Canvas);
        var screen = SurfaceOn(target);
        foreach (var lay in Rehearsal.InBothOpacities((canvas, paint) => layer.Draw(canvas, 0, 0, ImagePainter.Smooth, paint)))
        {
            lay(screen.Canvas);
        }

        screen.Flush();
    }

    private SKSurface SurfaceOn(RenderTarget target)
    {
        if (_canvas is not { } canvas || canvas.Target != target)
        {
            _canvas?.Surface.Dispose();
            var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8);
            using var backend = new GRBackendRenderTarget(target.Size.Width, target.Size.Height, 0, StencilBits, framebuffer);
            _canvas = canvas = (target, SKSurface.Create(_skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return canvas.Surface;
    }
}
