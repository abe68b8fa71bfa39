using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>
/// Where one rectangle is painted: in pixels about its pivot, Y down. Edges are moved onto whole pixels of the screen,
/// which keeps them sharp at any window size.
/// </summary>
internal readonly struct Easel
{
    private readonly Vector2 _remainder;
    private readonly SKMatrix _matrix;

    public Easel(Sketch sketch, in Matrix3x2 toScreen, Box2 bounds, float scale, float alpha)
    {
        (Sketch, Scale, Alpha) = (sketch, scale, alpha);

        // Rounded a little first, so that the same place reached through other matrices gives the same marks.
        var translation = Fine(toScreen.Translation);
        var origin = Vector2.Round(translation);
        _remainder = translation - origin;
        var (across, down) = (Fine(new Vector2(toScreen.M11, toScreen.M12) / scale), Fine(new Vector2(toScreen.M21, toScreen.M22) / -scale));
        _matrix = new SKMatrix(across.X, down.X, origin.X, across.Y, down.Y, origin.Y, 0, 0, 1);
        Box = Snap(bounds);
    }

    public Sketch Sketch { get; }

    /// <summary>Pixels to a design unit.</summary>
    public float Scale { get; }

    /// <summary>What the canvas groups above leave of the opacity.</summary>
    public float Alpha { get; }

    public SKRect Box { get; }

    public static SKColor Opaque(Color color) => ToSkia(color.WithAlpha(1));

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Adds a mark in this easel's pixels.</summary>
    public void Add(
        MarkKind kind, SKRect box, SKRect shape = default, SKColor color = default, float width = 0, object? thing = null,
        object? filter = null) => Sketch.Add(new Mark(kind, _matrix, box, shape, color, width, thing, filter));

    /// <summary>Adds a mark that fills or outlines a rounded rectangle.</summary>
    public void AddRounded(MarkKind kind, SKRect box, Corners radius, SKColor color, float width = 0, object? thing = null) =>
        Add(kind, box, new SKRect(radius.TopLeft, radius.TopRight, radius.BottomRight, radius.BottomLeft), color, width, thing);

    public SKColor Faded(Color color) => ToSkia(color.WithAlpha(color.A * Alpha));

    public SKPoint ToPixels(Vector2 point) => new((point.X * Scale) + _remainder.X, (-point.Y * Scale) + _remainder.Y);

    public SKPoint Snap(Vector2 point)
    {
        var pixels = ToPixels(point);
        return new SKPoint(MathF.Round(pixels.X), MathF.Round(pixels.Y));
    }

    public SKRect Snap(Box2 box)
    {
        var (min, max) = (Snap(box.Min), Snap(box.Max));
        var (width, height) = (Math.Max(max.X - min.X, Hairline(box.Size.X)), Math.Max(min.Y - max.Y, Hairline(box.Size.Y)));
        return SKRect.Create(min.X, max.Y, width, height);
    }

    /// <summary>A thickness in whole pixels; what is there at all stays visible.</summary>
    public float Thickness(float units) => Math.Max(Hairline(units), MathF.Round(units * Scale));

    /// <summary>Radii in pixels, no larger than <paramref name="box"/> can hold.</summary>
    public Corners Fit(Corners radius, SKRect box)
    {
        var across = Math.Max(radius.TopLeft + radius.TopRight, radius.BottomLeft + radius.BottomRight);
        var down = Math.Max(radius.TopLeft + radius.BottomLeft, radius.TopRight + radius.BottomRight);
        var factor = across == 0 ? 0 : Math.Min(Scale, Math.Min(box.Width / across, box.Height / down));
        return new Corners(
            radius.TopLeft * factor, radius.TopRight * factor, radius.BottomRight * factor, radius.BottomLeft * factor);
    }

    private static float Hairline(float units) => units > 0 ? 1 : 0;

    private static Vector2 Fine(Vector2 value) => Vector2.Round(value * 1024) / 1024;
}
