using System.Drawing;
using SkiaSharp;
using Vesk.Desktop.Hosting;
using Vesk.Desktop.Interface;
using Vesk.Engine;

namespace Vesk.Desktop.Rendering;

/// <summary>Draws a run without a display, for screenshots and benchmarks. Use one at a time, on the run's thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GameWindow _window = GameWindow.Offscreen();
    private readonly FramePainter _painter;
    private RenderTarget? _target;

    /// <param name="alwaysFine">
    /// True draws every frame as a graphics card would. False draws just as the window does on this machine, where a
    /// picture in software takes some frames to reach its full quality.
    /// </param>
    public OffscreenRenderer(bool alwaysFine = true) => _painter = new FramePainter(GameWindow.FindFunction, Fonts, alwaysFine);

    /// <summary>The host of a run that is drawn must measure its text with these.</summary>
    public Fonts Fonts { get; } = new();

    public ModelPhotographer Photographer => _painter.Photographer;

    public DrawCount LastFrame => _painter.LastFrame;

    /// <summary>Draws the run at the size of its screen and waits until the picture is done.</summary>
    public void Draw(Application application)
    {
        _painter.Draw(application, TargetFor(application));
        _painter.Gl.Finish();
    }

    public SKImage Capture(Application application)
    {
        Draw(application);
        var target = TargetFor(application);
        var pixels = target.ReadPixels();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(target.Size.Width, target.Size.Height, SKColorType.Rgba8888), pixels);
    }

    public void Dispose()
    {
        _painter.Dispose();
        Fonts.Dispose();
        _window.Dispose();
    }

    private RenderTarget TargetFor(Application application)
    {
        var size = new Size((int)application.Screen.Size.X, (int)application.Screen.Size.Y);
        if (_target?.Size != size)
        {
            _target?.Dispose();
            _target = RenderTarget.Picture(_painter.Gl, size);
        }

        return _target;
    }
}
