using System.Drawing;
using Silk.NET.OpenGL;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// A kept picture of the scenery with its depths, for machines that draw in software. Panning shifts it and fills in the
/// edges; any other change draws it roughly, and it is then refined band by band over the next frames.
/// </summary>
internal sealed class Backdrop(Gpu gpu, SceneryBatches scenery, Daylight daylight, RenderTarget multisampled) : IDisposable
{
    private const int Bands = 6;

    private RenderTarget _picture = RenderTarget.Picture(gpu.Gl, multisampled.Size);
    private RenderTarget _spare = RenderTarget.Picture(gpu.Gl, multisampled.Size);
    private Viewport _viewport;
    private (int Version, Color Background) _content;
    private int _roughBands;

    /// <summary>Returns a copy to draw the rest of the frame on. Its alpha is 0, which marks it as smooth already.</summary>
    public RenderTarget BeginFrame(in Viewport viewport, Color background)
    {
        var shift = (Size)_viewport.Corner - (Size)viewport.Corner;
        var isPan = viewport.DiffersOnlyByPan(_viewport) && _content == (scenery.Version, background);
        (_viewport, _content) = (viewport, (scenery.Version, background));
        var kept = Rectangle.Intersect(_picture.Area, _picture.Area with { Location = (Point)shift });
        if (!isPan || kept.Width * kept.Height < _picture.Size.Width * _picture.Size.Height * 0.75f)
        {
            _roughBands = Bands;
            Paint(_picture.Area);
        }
        else if (!shift.IsEmpty)
        {
            Scroll(kept, shift);
        }
        else if (_roughBands > 0)
        {
            var height = (_picture.Size.Height + Bands - 1) / Bands;
            var band = new Rectangle(0, --_roughBands * height, _picture.Size.Width, height);
            PaintFinely(Rectangle.Intersect(_picture.Area, band));
        }

        _picture.CopyTo(_spare, RenderTarget.Everything);
        return _spare;
    }

    public void Dispose()
    {
        _picture.Dispose();
        _spare.Dispose();
    }

    private void Scroll(Rectangle kept, Size shift)
    {
        _picture.CopyTo(_spare, RenderTarget.Everything, kept with { Location = kept.Location - shift }, shift);
        (_picture, _spare) = (_spare, _picture);
        _roughBands = _roughBands > 0 ? Bands : 0;
        PaintFinely(new Rectangle(shift.Width > 0 ? 0 : kept.Right, 0, Math.Abs(shift.Width), _picture.Size.Height));
        PaintFinely(new Rectangle(kept.X, shift.Height > 0 ? 0 : kept.Bottom, kept.Width, Math.Abs(shift.Height)));
    }

    private void PaintFinely(Rectangle pixels)
    {
        if (pixels is { Width: > 0, Height: > 0 })
        {
            Paint(pixels, isFine: true);
            multisampled.CopyTo(_picture, RenderTarget.Everything, pixels);
        }
    }

    private void Paint(Rectangle pixels, bool isFine = false)
    {
        var gl = gpu.Gl;
        (isFine ? multisampled : _picture).Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        gpu.Clear(_content.Background.WithAlpha(0));
        daylight.Use(isFine ? gpu.Scenery : gpu.RoughScenery, _viewport.View.Matrix);
        scenery.Draw(_viewport.Part(pixels), Layer.Front, Layer.Ground);
        gl.Disable(EnableCap.ScissorTest);
    }
}
