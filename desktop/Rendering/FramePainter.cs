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
    private (RenderTarget Target, SKSurface Surface)? _canvas;

    /// <param name="findFunction">Gives the address of an OpenGL function.</param>
    /// <param name="alwaysFine">Draws as on a graphics card even in software, however long that takes.</param>
    public FramePainter(Func<string, nint> findFunction, Fonts fonts, bool alwaysFine = false)
    {
        _gpu = new Gpu(GL.GetApi(findFunction));
        _scene = new SceneRenderer(_gpu, keepsScenery: _gpu.IsSoftware && !alwaysFine);

        // Some loaders answer for any name at all, and Skia would then call functions of a system that is not in use.
        _skiaFunctions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException("the graphics driver cannot draw the interface");
        Photographer = new ModelPhotographer(_gpu, _skia);
        _interface = new InterfacePainter(
            fonts, (model, size) => Photographer.Photograph(model.Mesh, size.Width, size.Height, model.Yaw));
    }

    public GL Gl => _gpu.Gl;

    public ModelPhotographer Photographer { get; }

    public DrawCount LastFrame { get; private set; }

    public void Draw(Application application, RenderTarget target)
    {
        _gpu.Reset();
        _gpu.Drawn = default;
        _scene.Draw(application.Shared<Stage>(), application.Time.Now, target);
        LastFrame = _gpu.Drawn;

        _skia.ResetContext();
        var surface = SurfaceOn(target);
        _interface.Draw(surface.Canvas, application);
        surface.Flush();
        _gpu.Reset();
    }

    public void Dispose()
    {
        _interface.Dispose();
        _canvas?.Surface.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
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
