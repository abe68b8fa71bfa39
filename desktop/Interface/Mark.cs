using SkiaSharp;

namespace Vesk.Desktop.Interface;

/// <summary>
/// One call that paints the interface, with all that decides its pixels: two frames whose marks are the same paint the
/// same. What it draws with (a text's letters, a picture, a gradient) is kept by the painters' caches and compared by
/// reference, since the caches make one object for each look.
/// </summary>
/// <param name="Box">Where, in the matrix's pixels; a line's two ends, a text's origin.</param>
/// <param name="Shape">A rounded rectangle's radii from the top left clockwise, or the stretched middle of a patch.</param>
/// <param name="Width">A stroke's width; zero fills. For a clip, whether its edge is smoothed.</param>
internal readonly record struct Mark(
    MarkKind Kind,
    SKMatrix Matrix,
    SKRect Box,
    SKRect Shape = default,
    SKColor Color = default,
    float Width = 0,
    object? Thing = null,
    object? Filter = null)
{
    /// <summary>Pixels on the screen by which smoothing may reach beyond the geometry.</summary>
    private const float Fringe = 2;

    /// <summary>What the mark may paint, in pixels of the screen; empty for one that paints nothing itself.</summary>
    public SKRect Reach
    {
        get
        {
            var local = Kind switch
            {
                MarkKind.Save or MarkKind.Restore => SKRect.Empty,
                MarkKind.Text => Offset(((SKTextBlob)Thing!).Bounds, Box.Left, Box.Top),
                MarkKind.Path or MarkKind.ClipPath => ((SKPath)Thing!).Bounds,
                _ => Box.Standardized,
            };

            if (local.IsEmpty && Kind != MarkKind.Line)
            {
                return SKRect.Empty;
            }

            local.Inflate(Width, Width);
            var reach = Matrix.MapRect(local);
            reach.Inflate(Fringe, Fringe);
            return reach;
        }
    }

    /// <summary>Whether <paramref name="other"/> paints exactly what this one does.</summary>
    public bool IsSameAs(in Mark other) =>
        Kind == other.Kind && Matrix == other.Matrix && Box == other.Box && Shape == other.Shape && Color == other.Color
        && Width == other.Width && ReferenceEquals(Thing, other.Thing) && ReferenceEquals(Filter, other.Filter);

    private static SKRect Offset(SKRect rect, float x, float y)
    {
        rect.Offset(x, y);
        return rect;
    }
}

/// <summary>What a <see cref="Mark"/> does.</summary>
internal enum MarkKind
{
    Save,
    Restore,

    /// <summary>Fills a rounded rectangle with a colour, or with a gradient as the thing.</summary>
    Fill,

    /// <summary>Strokes the inside edge of a rounded rectangle.</summary>
    Outline,
    Line,
    Path,
    Text,

    /// <summary>Draws a picture stretched to the box, through a colour filter.</summary>
    Image,

    /// <summary>Draws a picture whose middle alone stretches.</summary>
    Patch,
    Clip,
    ClipPath,

    /// <summary>Lays a kept layer, the thing, over what is below, faded by the colour's alpha.</summary>
    Layer,
}
