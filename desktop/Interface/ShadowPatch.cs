using SkiaSharp;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>The smallest picture of a shadow that can be stretched to a panel's size, so that it is blurred only once.</summary>
internal readonly record struct ShadowPatch(int Width, int Height, Corners Radius, int Blur, SKColor Color)
{
    /// <summary>The one pixel that is stretched.</summary>
    public SKRectI Middle => SKRectI.Create(Blur + (Width / 2), Blur + (Height / 2), 1, 1);

    public static ShadowPatch For(SKSize panel, Corners radius, int blur, SKColor color)
    {
        var largest = Math.Max(Math.Max(radius.TopLeft, radius.TopRight), Math.Max(radius.BottomLeft, radius.BottomRight));
        var limit = (2 * ((int)largest + blur)) + 3;
        return new(Math.Clamp((int)panel.Width, 1, limit), Math.Clamp((int)panel.Height, 1, limit), radius, blur, color);
    }

    public SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width + (2 * Blur), Height + (2 * Blur)));
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2.5f) : null;
        using var paint = new SKPaint { Color = Color, IsAntialias = true, MaskFilter = blur };
        using var shape = new SKRoundRect();
        ShapePainter.SetShape(shape, SKRect.Create(Blur, Blur, Width, Height), Radius);
        surface.Canvas.DrawRoundRect(shape, paint);
        return surface.Snapshot();
    }
}
