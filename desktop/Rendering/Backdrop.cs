using System.Drawing;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// A kept picture of the scenery with its depths, for machines that draw in software. Panning shifts it and fills in the
/// edges, and a change of scenery is patched in. While a zoom goes on, the picture is stretched and drawn afresh roughly
/// only when the stretch grows coarse; once it stops, it is refined band by band over the next frames.
/// </summary>
internal sealed class Backdrop(Gpu gpu, SceneryBatches scenery, Daylight daylight, Size size) : IDisposable
{
    private const int Bands = 6;

    /// <summary>The most of the picture that one frame has time to paint finely.</summary>
    private const float FineShare = 0.3f;

    /// <summary>How far a zoom may stretch the kept picture before it looks blurred.</summary>
    private const float MostStretch = 1.2f;

    /// <summary>Where fine painting is done. One as large as the picture would take more memory than all the rest.</summary>
    private readonly RenderTarget _tile = RenderTarget.Multisampled(gpu.Gl, (size / 2) + new Size(1, 1));

    private RenderTarget _picture = RenderTarget.Picture(gpu.Gl, size);
    private RenderTarget _spare = RenderTarget.Picture(gpu.Gl, size);

    /// <summary>What the kept picture shows.</summary>
    private Viewport _viewport;

    /// <summary>What the last frame showed, which differs from the kept picture while a zoom goes on.</summary>
    private Viewport _lastFrame;

    private Color _background;
    private int _roughBands;

    /// <summary>Returns a copy to draw the rest of the frame on. Its alpha is 0, which marks it as smooth already.</summary>
    public RenderTarget BeginFrame(in Viewport viewport, Color background)
    {
        var isZooming = viewport.PixelsPerMetre != _lastFrame.PixelsPerMetre;
        var isSameLight = _background == background;
        _lastFrame = viewport;
        if (isSameLight && !viewport.DiffersOnlyByPan(_viewport) && Stretch(viewport) is { } stretch)
        {
            PatchChanges(roughly: true);
            Stretch(stretch, viewport);
            if (isZooming)
            {
                return _spare;
            }

            // The zoom has stopped: what it showed becomes the kept picture, to be refined.
            (_picture, _spare, _viewport, _roughBands) = (_spare, _picture, viewport, Bands);
        }

        var shift = (Size)_viewport.Corner - (Size)viewport.Corner;
        var isPan = viewport.DiffersOnlyByPan(_viewport) && isSameLight;
        (_viewport, _background) = (viewport, background);
        var kept = Rectangle.Intersect(_picture.Area, _picture.Area with { Location = (Point)shift });
        if (!isPan || ShareOf(kept) < 1 - FineShare)
        {
            PaintRoughly(_picture.Area);
        }
        else if (!shift.IsEmpty || scenery.Changed is not null)
        {
            Scroll(kept, shift);
            PatchChanges(roughly: false);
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

    /// <summary>Which pixels of the kept picture land where in <paramref name="viewport"/>, if they cover enough of it.</summary>
    private (Rectangle From, Rectangle To)? Stretch(in Viewport viewport)
    {
        var factor = viewport.PixelsPerMetre / _viewport.PixelsPerMetre;
        var isOnlyScaled = viewport with { PixelsPerMetre = _viewport.PixelsPerMetre, Corner = _viewport.Corner } == _viewport;
        if (!isOnlyScaled || factor is > MostStretch or < 1 / MostStretch)
        {
            return null;
        }

        // A pixel shows the same point of the world in both pictures where its distance from the origin, scaled, agrees.
        var (corner, keptCorner) = (ToVector(viewport.Corner), ToVector(_viewport.Corner));
        var (min, max) = ((keptCorner * factor) - corner, ((keptCorner + ToVector(size)) * factor) - corner);
        var to = Rectangle.Intersect(
            _picture.Area,
            Rectangle.FromLTRB((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)max.X, (int)max.Y));
        if (ShareOf(to) < 1 - FineShare)
        {
            return null;
        }

        var fromMin = ((corner + ToVector(to.Location)) / factor) - keptCorner;
        var fromMax = ((corner + ToVector(to.Location + to.Size)) / factor) - keptCorner;
        var from = Rectangle.FromLTRB(
            (int)MathF.Round(fromMin.X), (int)MathF.Round(fromMin.Y), (int)MathF.Round(fromMax.X), (int)MathF.Round(fromMax.Y));
        return (from, to);
    }

    /// <summary>Stretches the kept picture onto the spare one, and paints roughly whatever it leaves uncovered.</summary>
    private void Stretch((Rectangle From, Rectangle To) stretch, in Viewport viewport)
    {
        var (to, whole) = (stretch.To, _spare.Area);
        _picture.StretchTo(_spare, stretch.From, to);
        ReadOnlySpan<Rectangle> edges =
        [
            Rectangle.FromLTRB(0, 0, to.Left, whole.Bottom),
            Rectangle.FromLTRB(to.Right, 0, whole.Right, whole.Bottom),
            Rectangle.FromLTRB(to.Left, 0, to.Right, to.Top),
            Rectangle.FromLTRB(to.Left, to.Bottom, to.Right, whole.Bottom),
        ];
        foreach (var edge in edges)
        {
            if (edge is { Width: > 0, Height: > 0 })
            {
                Paint(edge, _spare, edge.Location, gpu.RoughScenery, viewport);
            }
        }
    }

    private static Vector2 ToVector(Point point) => new(point.X, point.Y);

    private static Vector2 ToVector(Size size) => new(size.Width, size.Height);

    /// <param name="roughly">Whether to paint roughly however small the change, as the whole is to be refined anyway.</param>
    private void PatchChanges(bool roughly)
    {
        if (scenery.Changed is not { } changed)
        {
            return;
        }

        var pixels = Rectangle.Intersect(_picture.Area, _viewport.View.PixelsOf(daylight.ReachOf(changed), _picture.Size));
        if (roughly || ShareOf(pixels) > FineShare)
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
        Paint(pixels, _picture, pixels.Location, gpu.RoughScenery, _viewport);
    }

    private void PaintFinely(Rectangle pixels)
    {
        for (var y = pixels.Top; y < pixels.Bottom; y += _tile.Size.Height)
        {
            for (var x = pixels.Left; x < pixels.Right; x += _tile.Size.Width)
            {
                var part = Rectangle.Intersect(pixels, new Rectangle(new Point(x, y), _tile.Size));
                Paint(part, _tile, Point.Empty, gpu.Scenery, _viewport);
                _tile.CopyTo(_picture, RenderTarget.Everything, part with { Location = Point.Empty }, new Size(x, y));
            }
        }
    }

    private void Paint(Rectangle pixels, RenderTarget target, Point at, Shader shader, in Viewport viewport)
    {
        target.Bind();

        // The view stays whole and is only slid along, so that the parts meet without a seam.
        gpu.Gl.Viewport(at - (Size)pixels.Location, size);
        gpu.Confine(pixels with { Location = at });
        gpu.Clear(_background.WithAlpha(0));
        daylight.Use(shader, viewport.View.Matrix);
        scenery.Draw(viewport.Part(pixels), Layer.Front, Layer.Ground);
        gpu.Confine(null);
    }
}
