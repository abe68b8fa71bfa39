using System.Drawing;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// A kept picture of the scenery with its depths, for machines that draw in software. Panning shifts it and fills in the
/// edges, and a change of scenery is patched in; a zoom draws it roughly, to be refined band by band over the next frames.
/// </summary>
internal sealed class Backdrop(Gpu gpu, SceneryBatches scenery, Daylight daylight, Size size) : IDisposable
{
    private const int Bands = 6;

    /// <summary>The most of the picture that one frame has time to paint finely.</summary>
    private const float FineShare = 0.3f;

    /// <summary>Where fine painting is done. One as large as the picture would take more memory than all the rest.</summary>
    private readonly RenderTarget _tile = RenderTarget.Multisampled(gpu.Gl, (size / 2) + new Size(1, 1));

    private RenderTarget _picture = RenderTarget.Picture(gpu.Gl, size);
    private RenderTarget _spare = RenderTarget.Picture(gpu.Gl, size);
    private Viewport _viewport;
    private Color _background;
    private int _roughBands;

    /// <summary>Returns a copy to draw the rest of the frame on. Its alpha is 0, which marks it as smooth already.</summary>
    public RenderTarget BeginFrame(in Viewport viewport, Color background)
    {
        var shift = (Size)_viewport.Corner - (Size)viewport.Corner;
        var isPan = viewport.DiffersOnlyByPan(_viewport) && _background == background;
        (_viewport, _background) = (viewport, background);
        var kept = Rectangle.Intersect(_picture.Area, _picture.Area with { Location = (Point)shift });
        if (!isPan || ShareOf(kept) < 1 - FineShare)
        {
            PaintRoughly(_picture.Area);
        }
        else if (!shift.IsEmpty || scenery.Changed is not null)
        {
            Scroll(kept, shift);
            PatchChanges();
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
        _tile.Dispose();
        _picture.Dispose();
        _spare.Dispose();
    }

    private float ShareOf(Rectangle pixels) => (float)pixels.Width * pixels.Height / (_picture.Size.Width * _picture.Size.Height);

    private void PatchChanges()
    {
        if (scenery.Changed is not { } changed)
        {
            return;
        }

        var pixels = Rectangle.Intersect(_picture.Area, _viewport.View.PixelsOf(daylight.ReachOf(changed), _picture.Size));
        if (ShareOf(pixels) > FineShare)
        {
            PaintRoughly(pixels);
        }
        else
        {
            PaintFinely(pixels);
        }
    }

    private void Scroll(Rectangle kept, Size shift)
    {
        if (shift.IsEmpty)
        {
            return;
        }

        _picture.CopyTo(_spare, RenderTarget.Everything, kept with { Location = kept.Location - shift }, shift);
        (_picture, _spare) = (_spare, _picture);
        _roughBands = _roughBands > 0 ? Bands : 0;
        PaintFinely(new Rectangle(shift.Width > 0 ? 0 : kept.Right, 0, Math.Abs(shift.Width), _picture.Size.Height));
        PaintFinely(new Rectangle(kept.X, shift.Height > 0 ? 0 : kept.Bottom, kept.Width, Math.Abs(shift.Height)));
    }

    private void PaintRoughly(Rectangle pixels)
    {
        _roughBands = Bands;
        Paint(pixels, _picture, pixels.Location, gpu.RoughScenery);
    }

    private void PaintFinely(Rectangle pixels)
    {
        for (var y = pixels.Top; y < pixels.Bottom; y += _tile.Size.Height)
        {
            for (var x = pixels.Left; x < pixels.Right; x += _tile.Size.Width)
            {
                var part = Rectangle.Intersect(pixels, new Rectangle(new Point(x, y), _tile.Size));
                Paint(part, _tile, Point.Empty, gpu.Scenery);
                _tile.CopyTo(_picture, RenderTarget.Everything, part with { Location = Point.Empty }, new Size(x, y));
            }
        }
    }

    private void Paint(Rectangle pixels, RenderTarget target, Point at, Shader shader)
    {
        target.Bind();

        // The view stays whole and is only slid along, so that the parts meet without a seam.
        gpu.Gl.Viewport(at - (Size)pixels.Location, size);
        gpu.Confine(pixels with { Location = at });
        gpu.Clear(_background.WithAlpha(0));
        daylight.Use(shader, _viewport.View.Matrix);
        scenery.Draw(_viewport.Part(pixels), Layer.Front, Layer.Ground);
        gpu.Confine(null);
    }
}
