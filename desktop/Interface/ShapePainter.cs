/*
 * Turns panels, lines, scroll indicators and clips into marks added to an easel; nothing reaches a
 * canvas here. Marks are compared from frame to frame by reference, so shadows, gradients, wedges
 * and stepped lines come from four caches that hand back the same object for the same key.
 * EndFrame closes each frame for those caches, which dispose of entries only there or in Dispose,
 * so a mark's thing must not be drawn after its entry is dropped.
 */
using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Paints panels with their shadows, lines and scroll indicators, and cuts the clips of masks and fills.</summary>
internal sealed class ShapePainter : IDisposable
{
    /// <summary>
    /// These lengths are unscaled; each use brings in the easel's scale or thickness.
    /// </summary>
    private const float BendRadius = 14;
    private const float IndicatorWidth = 4;
    private const float IndicatorMargin = 2;
    private const float ShortestIndicator = 28;

    private readonly PaintCache<ShadowPatch, SKImage> _shadows = new(128, patch => patch.Render());

    /// <summary>
    /// The ends are heights in the marks' own pixels, so a panel that moves sideways keeps its
    /// shader and one that moves up or down needs another.
    /// </summary>
    private readonly PaintCache<(SKColor From, SKColor To, float Top, float Bottom), SKShader> _gradients = new(
        512,
        key => SKShader.CreateLinearGradient(new(0, key.Top), new(0, key.Bottom), [key.From, key.To], SKShaderTileMode.Clamp));

    private readonly PaintCache<(SKRect Box, float Share), SKPath> _wedges = new(64, key => Wedge(key.Box, key.Share));

    private readonly PaintCache<(SKPoint From, SKPoint To, float Radius), SKPath> _steps =
        new(256, key => Steps(key.From, key.To, key.Radius));

    public void Draw(in Easel easel, Panel panel)
    {
        var box = easel.Box;
        var radius = easel.Fit(panel.Radius, box);
        if (panel.Shadow is { } shadow)
        {
            DrawShadow(easel, shadow, radius, panel.Color.A);
        }

        // A border without a colour of its own means a hollow panel: the body is skipped and the
        // outline takes the panel's colour.
        if (panel.BorderWidth == 0 || panel.BorderColor is not null)
        {
            DrawBody(easel, panel, radius);
        }

        if (panel.BorderWidth > 0)
        {
            var color = easel.Faded(panel.BorderColor ?? panel.Color);
            easel.AddRounded(MarkKind.Outline, box, radius, color, easel.Thickness(panel.BorderWidth));
        }
    }

    public void Draw(in Easel easel, Line line)
    {
        var (from, to) = (easel.Snap(line.Start), easel.Snap(line.End));
        var (width, color) = (easel.Thickness(line.Thickness), easel.Faded(line.Color));
        // With its ends level or one above the other there is nothing to bend, so a stepped line
        // is drawn straight.
        if (line.IsStepped && from.X != to.X && from.Y != to.Y)
        {
            easel.Add(MarkKind.Path, default, color: color, width: width, thing: _steps[(from, to, BendRadius * easel.Scale)]);
        }
        else
        {
            easel.Add(MarkKind.Line, new SKRect(from.X, from.Y, to.X, to.Y), color: color, width: width);
        }
    }

    public static void DrawIndicators(in Easel easel, ScrollView view)
    {
        var (box, width) = (easel.Box, easel.Thickness(IndicatorWidth));
        box.Inflate(-easel.Thickness(IndicatorMargin), -easel.Thickness(IndicatorMargin));
        var outset = MathF.Round(view.IndicatorOutset * easel.Scale);
        var color = easel.Faded(view.IndicatorColor);
        // Below one unit of range there is nothing worth showing, and Thumb, which divides by the
        // range, is never given zero.
        if (view.Range.Y >= 1)
        {
            var (start, length) = Thumb(box.Height, view.Offset.Y, view.Range.Y, easel.Scale);
            var left = box.Right - width + outset;
            easel.AddRounded(MarkKind.Fill, SKRect.Create(left, box.Top + start, width, length), width / 2, color);
        }

        if (view.Range.X >= 1)
        {
            var (start, length) = Thumb(box.Width, view.Offset.X, view.Range.X, easel.Scale);
            var top = box.Bottom - width + outset;
            easel.AddRounded(MarkKind.Fill, SKRect.Create(box.Left + start, top, length, width), width / 2, color);
        }
    }

    public static void Clip(in Easel easel, Mask mask)
    {
        var box = easel.Snap(mask.Opening);
        // For a clip the width only says whether the edge is smoothed, so square corners cut hard
        // on the snapped box.
        easel.AddRounded(MarkKind.Clip, box, easel.Fit(mask.Radius, box), default, width: mask.Radius != default ? 1 : 0);
    }

    /// <summary>Clips to the part of a graphic that is filled. The moving end of a bar is as round as its panel.</summary>
    public void ClipToFill(in Easel easel, Graphic graphic)
    {
        var box = easel.Box;
        if (graphic.Fill == FillMode.Radial)
        {
            easel.Add(MarkKind.ClipPath, default, thing: _wedges[(box, graphic.FillAmount)]);
            return;
        }

        var radius = easel.Fit(graphic is Panel panel ? panel.Radius : 0, box);
        var empty = 1 - graphic.FillAmount;
        // The clip is moved, not narrowed, which keeps its rounded end whole. At 0.25 of a box 200
        // wide it moves 150 to the left and leaves the first 50; the other way it moves down, so
        // the fill rises from the bottom.
        box.Offset(graphic.Fill == FillMode.Horizontal ? new SKPoint(-box.Width * empty, 0) : new SKPoint(0, box.Height * empty));
        easel.AddRounded(MarkKind.Clip, box, radius, default, width: 1);
    }

    public void EndFrame()
    {
        _shadows.EndFrame();
        _gradients.EndFrame();
        _wedges.EndFrame();
        _steps.EndFrame();
    }

    public void Dispose() =>
        Array.ForEach<IDisposable>([_shadows, _gradients, _wedges, _steps], owned => owned.Dispose());

    /// <summary>
    /// Skia takes the radii clockwise from the top left, so the bottom right comes before the
    /// bottom left.
    /// </summary>
    internal static void SetShape(SKRoundRect shape, SKRect box, Corners radius) => shape.SetRectRadii(
        box,
        stackalloc SKPoint[]
        {
            new(radius.TopLeft, radius.TopLeft),
            new(radius.TopRight, radius.TopRight),
            new(radius.BottomRight, radius.BottomRight),
            new(radius.BottomLeft, radius.BottomLeft),
        });

    private static (float Start, float Length) Thumb(float track, float offset, float range, float scale)
    {
        // The thumb is to the track as the view is to its content, the track being in pixels and
        // the range unscaled. At scale 1, a track of 200 and a range of 600 give 40000 / 800 = 50,
        // and an offset of 300 starts it at 75. A range of 1800 would give 20, raised to 28; a
        // track shorter than that is filled.
        var length = Math.Min(track, Math.Max(ShortestIndicator * scale, track * track / (track + (range * scale))));
        return ((track - length) * Math.Clamp(offset / range, 0, 1), length);
    }

    private static SKPath Wedge(SKRect box, float share)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.MidX, box.MidY);
        // Starts at the top and goes clockwise. Widening by the height and heightening by the
        // width puts the oval beyond the box's corners, so only the wedge's straight sides cut the
        // box.
        path.ArcTo(SKRect.Inflate(box, box.Height, box.Width), -90, 360 * share, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    internal static SKPath Steps(SKPoint from, SKPoint to, float radius)
    {
        var middle = MathF.Round((from.Y + to.Y) / 2);
        // Two bends share each run, so the radius is at most half the shorter one: from (0, 0) to
        // (100, 10), 14 becomes 5.
        radius = Math.Min(radius, Math.Min(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)) / 2);
        using var path = new SKPathBuilder();
        path.MoveTo(from);
        path.ArcTo(from.X, middle, to.X, middle, radius);
        path.ArcTo(to.X, middle, to.X, to.Y, radius);
        path.LineTo(to);
        return path.Detach();
    }

    private void DrawBody(in Easel easel, Panel panel, Corners radius)
    {
        var face = easel.Box;
        var bottom = panel.BottomColor ?? panel.Color.Darker(panel.Shade);
        // The lip is a darker shape behind the face, showing below it: with a box from 100 to 150
        // and a lip of 4, it spans 104 to 150 and the face 100 to 146. The face is shortened
        // before the gradient is looked up, since its ends are part of the key.
        if (panel.Lip > 0)
        {
            var lip = easel.Thickness(panel.Lip);
            easel.AddRounded(MarkKind.Fill, face with { Top = face.Top + lip }, radius, easel.Faded(bottom.Darker(panel.LipShade)));
            face.Bottom -= lip;
        }

        if (bottom != panel.Color)
        {
            var gradient = _gradients[(Easel.ToSkia(panel.Color), Easel.ToSkia(bottom), face.Top, face.Bottom)];
            // A shader supplies the colours itself, so the paint's colour only adds the fading.
            easel.AddRounded(MarkKind.Fill, face, radius, easel.Faded(Color.White), thing: gradient);
        }
        else if (panel.Color.A > 0)
        {
            easel.AddRounded(MarkKind.Fill, face, radius, easel.Faded(panel.Color));
        }
    }

    private void DrawShadow(in Easel easel, Shadow shadow, Corners radius, float opacity)
    {
        // The patch is made opaque and its size is capped, so panels of many sizes and opacities
        // share one blurred picture; the alpha goes into the mark's colour instead.
        var patch = ShadowPatch.For(easel.Box.Size, radius, (int)easel.Thickness(shadow.Blur), Easel.Opaque(shadow.Color));
        // The picture has a margin as wide as the blur on each side, so the box grows by as much
        // to keep the shadow's edge on the panel's.
        var box = SKRect.Inflate(easel.Box, patch.Blur, patch.Blur);
        box.Offset(0, MathF.Round(shadow.Drop * easel.Scale));
        var color = easel.Faded(Color.White.WithAlpha(shadow.Color.A * opacity));
        easel.Add(MarkKind.Patch, box, patch.Middle, color, thing: _shadows[patch]);
    }
}
