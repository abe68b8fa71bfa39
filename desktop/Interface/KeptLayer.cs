using SkiaSharp;

namespace Vesk.Desktop.Interface;

/// <summary>A picture kept from frame to frame on a surface of its own, and painted again only where its marks changed.</summary>
internal sealed class KeptLayer : IDisposable
{
    /// <summary>
    /// The bands, one a frame, in which a new layer is first painted, when it may be spread. With two, a window's layer is
    /// whole in the second frame of its opening, and no part of it is painted on the screen as well.
    /// </summary>
    private const int FirstBands = 2;

    private SKPoint _origin;
    private int _bandsLeft;
    private bool _paintsWhole = true;
    private bool _isNew = true;
    private SKRectI _pending = SKRectI.Empty;

    /// <summary>Pixels of the surface, in those of the marks, that are still as clear as it was made.</summary>
    private SKRectI _blank = SKRectI.Empty;

    public Sketch Sketch { get; } = new();

    public SKSurface? Surface { get; private set; }

    /// <summary>The pixels of the surface that the last update painted.</summary>
    public SKRectI LastPainted { get; set; }

    /// <summary>Whether the surface shows all of the last update's marks.</summary>
    public bool IsWhole => _pending.IsEmpty;

    /// <summary>Whole pixels that the layer has had to add on its left and top, and on its right and bottom.</summary>
    public (Vector2 Before, Vector2 After) Room { get; set; }

    /// <summary>Whether an update has made a new surface, giving up the one before, since this was last cleared.</summary>
    public bool IsRemade { get; set; }

    /// <summary>Leaves the surface as it is, out of date: the next update paints all of its marks.</summary>
    public void Discard() => (_paintsWhole, _pending) = (true, SKRectI.Empty);

    /// <summary>
    /// Paints what this frame's marks change, on a surface of <paramref name="size"/> on which they begin at
    /// <paramref name="origin"/>.
    /// </summary>
    /// <param name="gpu">Where the surface is made; without it, in memory.</param>
    /// <param name="spreads">Lets a new layer's first painting take a few frames, a band in each.</param>
    public void Update(GRRecordingContext? gpu, SKSizeI size, SKPoint origin, bool spreads = false)
    {
        var isOther = Surface is not null && (Surface.Canvas.DeviceClipBounds.Size != size || origin != _origin);
        IsRemade |= isOther;
        if (Surface is null || isOther)
        {
            Surface?.Dispose();
            Surface = NewSurface(gpu, size);
            Surface.Canvas.Translate(origin);
            (_origin, _paintsWhole) = (origin, true);
            _blank = SKRectI.Create((int)-origin.X, (int)-origin.Y, size.Width, size.Height);
        }

        var due = _paintsWhole ? Sketch.Extent() : Union(Sketch.Changes(), _pending);

        // The bands of a new layer's first painting fall on pixels that nothing has painted yet, unless what changed
        // meanwhile reaches into a band painted before.
        var isOnBlank = _blank.Contains(due);
        (_paintsWhole, _pending) = (false, SKRectI.Empty);
        _bandsLeft = spreads && _isNew ? FirstBands : _bandsLeft;
        if (_bandsLeft > 1 && due.Height > 1)
        {
            var cut = due.Top + (due.Height / _bandsLeft);
            (due, _pending) = (due with { Bottom = cut }, due with { Top = cut });
        }

        (_isNew, _bandsLeft) = (false, Math.Max(0, _bandsLeft - 1));
        if (!due.IsEmpty)
        {
            var canvas = Surface.Canvas;
            if (!isOnBlank)
            {
                canvas.Save();
                canvas.ClipRect(due);
                canvas.Clear(SKColors.Transparent);
                canvas.Restore();
            }

            Sketch.Paint(canvas, due);
        }

        _blank = isOnBlank ? _pending : SKRectI.Empty;
        due.Offset((int)origin.X, (int)origin.Y);
        LastPainted = due;
    }

    /// <summary>A clear surface for a layer; without <paramref name="gpu"/>, in memory.</summary>
    public static SKSurface NewSurface(GRRecordingContext? gpu, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // With the screen's own origin, the layer is painted with the programs that the screen's painting compiled.
        var surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, true, format, 0, GRSurfaceOrigin.BottomLeft);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    public void Dispose()
    {
        Sketch.Dispose();
        Surface?.Dispose();
    }

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);
}
