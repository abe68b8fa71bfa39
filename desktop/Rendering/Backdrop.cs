using System.Drawing;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// A kept picture of the scenery with its depths, for machines that draw in software. Panning shifts it and fills in the
/// edges, and a change of scenery is patched in. While a zoom goes on, the picture is stretched, and painted afresh roughly a
/// part a frame before the stretch grows coarse; once it stops, it is refined part by part over the next frames, once the
/// light has been refined.
/// </summary>
internal sealed class Backdrop(Gpu gpu, SceneryBatches scenery, Daylight daylight, Size size) : IDisposable
{
    /// <summary>
    /// The parts in which a rough picture is refined, one a frame. Each is as wide as the tile, as every part drawn costs
    /// some time whatever its size.
    /// </summary>
    private const int Parts = 24;

    /// <summary>The most of the picture that one frame has time to paint finely.</summary>
    private const float FineShare = 0.3f;

    /// <summary>
    /// The most of the picture that a pan paints finely in the frame that uncovers it. A wider edge, as a glide to a room
    /// uncovers in its first frames, is painted roughly, and refined with the rest once the view stands still.
    /// </summary>
    private const float FinePanShare = 0.05f;

    /// <summary>How far a zoom may stretch the kept picture before it looks blurred.</summary>
    private const float MostStretch = 1.2f;

    /// <summary>
    /// The parts in which a zoom paints the picture afresh, one a frame, as painting it whole would make one frame take
    /// as long as two. It begins where the zoom, going on as it goes, would stretch the old picture too far before the new
    /// one is done, and paints what the view will be by then.
    /// </summary>
    private const int FreshParts = 5;

    /// <summary>
    /// Where fine painting is done, a ninth of the picture: one as large as the picture would take more memory than all the
    /// rest, and the parts painted a frame are smaller still.
    /// </summary>
    private readonly RenderTarget _tile = RenderTarget.Multisampled(gpu.Gl, (size / 3) + new Size(1, 1));

    private RenderTarget _picture = RenderTarget.Picture(gpu.Gl, size);
    private RenderTarget _spare = RenderTarget.Picture(gpu.Gl, size);

    /// <summary>Where a zoom paints the next kept picture, made only once the player zooms.</summary>
    private RenderTarget? _fresh;

    private Viewport _freshViewport;
    private int _freshParts;

    /// <summary>What the kept picture shows.</summary>
    private Viewport _viewport;

    /// <summary>What the last frame showed, which differs from the kept picture while a zoom goes on.</summary>
    private Viewport _lastFrame;

    private Color _background;
    private int _roughParts;

    /// <summary>The light that the picture was painted in; in a new one, it is refined all over again.</summary>
    private int _light;

    /// <summary>Returns a copy to draw the rest of the frame on. Its alpha is 0, which marks it as smooth already.</summary>
    public RenderTarget BeginFrame(in Viewport viewport, Color background)
    {
        var isZooming = viewport.PixelsPerMetre != _lastFrame.PixelsPerMetre;
        var isSameLight = _background == background;

        // The frame that puts new light in use has blurred the sky's map for it, and refines nothing yet.
        var isNewLight = _light != daylight.Version;
        if (isNewLight)
        {
            (_light, _roughParts) = (daylight.Version, Parts);
        }

        if (isSameLight && isZooming && !viewport.DiffersOnlyByPan(_viewport))
        {
            PaintFresh(viewport, _lastFrame);
        }
        else
        {
            _freshParts = 0;
        }

        _lastFrame = viewport;

        if (isSameLight && !viewport.DiffersOnlyByPan(_viewport) && Stretch(viewport, MostStretch, FineShare) is { } stretch)
        {
            PatchChanges(roughly: true);
            Stretch(stretch, viewport);
            if (isZooming)
            {
                return _spare;
            }

            // The zoom has stopped: what it showed becomes the kept picture, to be refined.
            (_picture, _spare, _viewport, _roughParts) = (_spare, _picture, viewport, Parts);
        }

        var shift = (Size)_viewport.Corner - (Size)viewport.Corner;
        var isPan = viewport.DiffersOnlyByPan(_viewport) && isSameLight;
        (_viewport, _background) = (viewport, background);
        var kept = Rectangle.Intersect(_picture.Area, _picture.Area with { Location = (Point)shift });
        if (!isPan || ShareOf(kept) < 1 - FineShare)
        {
            _freshParts = 0;
            PaintRoughly(_picture.Area);
        }
        else if (!shift.IsEmpty || scenery.Changed is not null)
        {
            Scroll(kept, shift);
            PatchChanges(roughly: false);
        }
        else if (_roughParts > 0 && !daylight.IsRefining && !isNewLight)
        {
            PaintFinely(Rectangle.Intersect(_picture.Area, PartOf(--_roughParts)));
        }

        _picture.CopyTo(_spare, RenderTarget.Everything);
        return _spare;
    }

    public void Dispose()
    {
        _tile.Dispose();
        _picture.Dispose();
        _spare.Dispose();
        _fresh?.Dispose();
    }

    /// <summary>
    /// Begins a new kept picture when the stretch nears its limits, or paints the next part of it, and keeps it once it is
    /// whole. Meanwhile the old one is stretched a little further.
    /// </summary>
    private void PaintFresh(in Viewport viewport, in Viewport lastFrame)
    {
        if (_freshParts == FreshParts && _fresh is { } whole)
        {
            Keep(whole);
        }

        if (_freshParts == 0)
        {
            var rate = viewport.PixelsPerMetre / lastFrame.PixelsPerMetre;
            var ahead = MathF.Pow(MathF.Max(rate, 1 / rate), FreshParts);
            if (Stretch(viewport, MostStretch / ahead, FineShare / ahead) is not null)
            {
                return;
            }

            _freshViewport = Ahead(viewport, lastFrame, FreshParts);
        }
        else if (scenery.Changed is { } changed)
        {
            var pixels = _freshViewport.View.PixelsOf(daylight.ReachOf(changed), size);
            pixels.Intersect(new Rectangle(default, size));
            Paint(pixels, _fresh ??= RenderTarget.Picture(gpu.Gl, size), pixels.Location, gpu.RoughScenery, _freshViewport);
        }

        var fresh = _fresh ??= RenderTarget.Picture(gpu.Gl, size);
        var height = (size.Height + FreshParts - 1) / FreshParts;
        var part = Rectangle.Intersect(fresh.Area, new Rectangle(0, _freshParts * height, size.Width, height));
        Paint(part, fresh, part.Location, gpu.RoughScenery, _freshViewport);

        // Once whole, it is kept from the next frame on while the old one still serves, as stretching it to where the
        // view is now leaves edges to be painted, which would fall in the frame of its last part.
        if (++_freshParts == FreshParts && Stretch(viewport, MostStretch, FineShare) is null)
        {
            Keep(fresh);
        }
    }

    private void Keep(RenderTarget fresh) =>
        (_picture, _fresh, _viewport, _freshParts, _roughParts) = (fresh, _picture, _freshViewport, 0, Parts);

    /// <summary>Where the view will be after <paramref name="frames"/> more, if it goes on as in the last.</summary>
    private static Viewport Ahead(in Viewport viewport, in Viewport lastFrame, int frames)
    {
        var half = ToVector(viewport.Size / 2);
        var middle = (ToVector(viewport.Corner) + half) / viewport.PixelsPerMetre;
        var lastMiddle = (ToVector(lastFrame.Corner) + half) / lastFrame.PixelsPerMetre;
        var scale = viewport.PixelsPerMetre * MathF.Pow(viewport.PixelsPerMetre / lastFrame.PixelsPerMetre, frames);
        var corner = Vector2.Round((middle + ((middle - lastMiddle) * frames)) * scale) - half;
        return viewport with { PixelsPerMetre = scale, Corner = new Point((int)corner.X, (int)corner.Y) };
    }

    /// <summary>The picture's parts go in rows from the top, so that the last one to be refined is out of the way.</summary>
    private Rectangle PartOf(int part)
    {
        var columns = (_picture.Size.Width + _tile.Size.Width - 1) / _tile.Size.Width;
        var rows = Parts / columns;
        var each = new Size(_tile.Size.Width, (_picture.Size.Height + rows - 1) / rows);
        return new Rectangle(new Point(part % columns * each.Width, part / columns * each.Height), each);
    }

    private float ShareOf(Rectangle pixels) => (float)pixels.Width * pixels.Height / (_picture.Size.Width * _picture.Size.Height);

    /// <summary>Which pixels of the kept picture land where in <paramref name="viewport"/>, if they cover enough of it.</summary>
    /// <param name="most">How far it may be stretched.</param>
    /// <param name="uncovered">The share of <paramref name="viewport"/> that it may leave to be painted.</param>
    private (Rectangle From, Rectangle To)? Stretch(in Viewport viewport, float most, float uncovered)
    {
        var factor = viewport.PixelsPerMetre / _viewport.PixelsPerMetre;
        var isOnlyScaled = viewport with { PixelsPerMetre = _viewport.PixelsPerMetre, Corner = _viewport.Corner } == _viewport;
        if (!isOnlyScaled || factor > most || factor < 1 / most)
        {
            return null;
        }

        // A pixel shows the same point of the world in both pictures where its distance from the origin, scaled, agrees.
        var (corner, keptCorner) = (ToVector(viewport.Corner), ToVector(_viewport.Corner));
        var (min, max) = ((keptCorner * factor) - corner, ((keptCorner + ToVector(size)) * factor) - corner);
        var to = Rectangle.Intersect(
            _picture.Area,
            Rectangle.FromLTRB((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)max.X, (int)max.Y));
        if (ShareOf(to) < 1 - uncovered)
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
        _roughParts = _roughParts > 0 ? Parts : 0;
        ReadOnlySpan<Rectangle> edges =
        [
            new Rectangle(shift.Width > 0 ? 0 : kept.Right, 0, Math.Abs(shift.Width), _picture.Size.Height),
            new Rectangle(kept.X, shift.Height > 0 ? 0 : kept.Bottom, kept.Width, Math.Abs(shift.Height)),
        ];
        var isWide = ShareOf(edges[0]) + ShareOf(edges[1]) > FinePanShare;
        foreach (var edge in edges)
        {
            if (!isWide)
            {
                PaintFinely(edge);
            }
            else if (edge is { Width: > 0, Height: > 0 })
            {
                PaintRoughly(edge);
            }
        }
    }

    private void PaintRoughly(Rectangle pixels)
    {
        _roughParts = Parts;
        Paint(pixels, _picture, pixels.Location, gpu.RoughScenery, _viewport);
    }

    private void PaintFinely(Rectangle pixels)
    {
        for (var y = pixels.Top; y < pixels.Bottom; y += _tile.Size.Height)
        {
            for (var x = pixels.Left; x < pixels.Right; x += _tile.Size.Width)
            {
                var part = Rectangle.Intersect(pixels, new Rectangle(new Point(x, y), _tile.Size));
                gpu.Drawn = gpu.Drawn with { FinePixels = gpu.Drawn.FinePixels + (part.Width * part.Height) };
                Paint(part, _tile, Point.Empty, gpu.Scenery, _viewport);
                _tile.CopyTo(_picture, RenderTarget.Everything, part with { Location = Point.Empty }, new Size(x, y));
            }
        }
    }

    private void Paint(Rectangle pixels, RenderTarget target, Point at, Shader shader, in Viewport viewport)
    {
        target.Bind();
        gpu.Drawn = gpu.Drawn with { Pixels = gpu.Drawn.Pixels + (pixels.Width * pixels.Height) };

        // The view stays whole and is only slid along, so that the parts meet without a seam.
        gpu.Gl.Viewport(at - (Size)pixels.Location, size);
        gpu.Confine(pixels with { Location = at });
        gpu.Clear(_background.WithAlpha(0));
        daylight.Use(shader, viewport.View.Matrix);
        scenery.Draw(viewport.Part(pixels), Layer.Front, Layer.Ground);
        gpu.Confine(null);
    }
}
