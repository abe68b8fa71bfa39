using SkiaSharp;

namespace Vesk.Desktop.Interface;

/// <summary>
/// A frame's interface as the list of its marks, kept beside the last frame's, so that the pixels that did not change
/// need not be painted again.
/// </summary>
internal sealed class Sketch : IDisposable
{
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint _outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _picture = new();
    private readonly SKRoundRect _shape = new();
    private List<Mark> _marks = [];
    private List<Mark> _last = [];
    private SKRect _changedBelow = SKRect.Empty;

    public void Add(in Mark mark) => _marks.Add(mark);

    /// <summary>Counts pixels of the screen as changed, where a layer that a mark lays has changed.</summary>
    public void AddChange(SKRect pixels) => _changedBelow = Union(_changedBelow, pixels);

    /// <summary>The pixels of the screen that this frame paints differently from the last, rounded out.</summary>
    public SKRectI Changes()
    {
        var changed = _changedBelow;
        var (marks, last) = (_marks, _last);
        var common = Math.Min(marks.Count, last.Count);
        for (var i = 0; i < common; i++)
        {
            if (!marks[i].IsSameAs(last[i]))
            {
                changed = Union(Union(changed, marks[i].Reach), last[i].Reach);
            }
        }

        // A mark that moves along the list moves everything after it, which is then painted again.
        for (var i = common; i < marks.Count; i++)
        {
            changed = Union(changed, marks[i].Reach);
        }

        for (var i = common; i < last.Count; i++)
        {
            changed = Union(changed, last[i].Reach);
        }

        return SKRectI.Ceiling(changed, outwards: true);
    }

    /// <summary>The pixels that this frame's marks paint, counted once for each mark that paints them.</summary>
    public double Painted()
    {
        var painted = 0.0;
        for (var i = 0; i < _marks.Count; i++)
        {
            if (_marks[i].Kind is not (MarkKind.Clip or MarkKind.ClipPath))
            {
                var reach = _marks[i].Reach;
                painted += (double)reach.Width * reach.Height;
            }
        }

        return painted;
    }

    /// <summary>The pixels of the screen that this frame paints at all.</summary>
    public SKRectI Extent()
    {
        var extent = SKRect.Empty;
        for (var i = 0; i < _marks.Count; i++)
        {
            extent = Union(extent, _marks[i].Reach);
        }

        return SKRectI.Ceiling(extent, outwards: true);
    }

    /// <summary>Paints this frame's marks that reach into <paramref name="within"/>, in their own pixels, and no others.</summary>
    public void Paint(SKCanvas canvas, SKRectI within)
    {
        var start = canvas.TotalMatrix;
        canvas.Save();
        canvas.ClipRect(within);
        for (var i = 0; i < _marks.Count; i++)
        {
            var mark = _marks[i];
            if (mark.Kind is MarkKind.Save or MarkKind.Restore or MarkKind.Clip or MarkKind.ClipPath
                || mark.Reach.IntersectsWith(within))
            {
                canvas.SetMatrix(start.PreConcat(mark.Matrix));
                Paint(canvas, mark);
            }
        }

        canvas.Restore();
    }

    /// <summary>Keeps this frame's marks to compare the next frame's with.</summary>
    public void EndFrame()
    {
        (_last, _marks) = (_marks, _last);
        _marks.Clear();
        _changedBelow = SKRect.Empty;
    }

    public void Dispose() => Array.ForEach<IDisposable>([_fill, _stroke, _outline, _picture, _shape], owned => owned.Dispose());

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    private void Paint(SKCanvas canvas, in Mark mark)
    {
        switch (mark.Kind)
        {
            case MarkKind.Save:
                canvas.Save();
                break;
            case MarkKind.Restore:
                canvas.Restore();
                break;
            case MarkKind.Fill:
                (_fill.Color, _fill.Shader) = (mark.Color, mark.Thing as SKShader);
                canvas.DrawRoundRect(Shape(mark), _fill);
                _fill.Shader = null;
                break;
            case MarkKind.Outline:
                (_stroke.StrokeWidth, _stroke.Color) = (mark.Width, mark.Color);
                Shape(mark).Deflate(mark.Width / 2, mark.Width / 2);
                canvas.DrawRoundRect(_shape, _stroke);
                break;
            case MarkKind.Line:
                (_stroke.StrokeWidth, _stroke.Color) = (mark.Width, mark.Color);
                canvas.DrawLine(mark.Box.Left, mark.Box.Top, mark.Box.Right, mark.Box.Bottom, _stroke);
                break;
            case MarkKind.Path:
                (_stroke.StrokeWidth, _stroke.Color) = (mark.Width, mark.Color);
                canvas.DrawPath((SKPath)mark.Thing!, _stroke);
                break;
            case MarkKind.Text:
                var paint = mark.Width > 0 ? _outline : _fill;
                (paint.StrokeWidth, paint.Color) = (mark.Width, mark.Color);
                canvas.DrawText((SKTextBlob)mark.Thing!, mark.Box.Left, mark.Box.Top, paint);
                break;
            case MarkKind.Image:
                (_picture.Color, _picture.ColorFilter) = (mark.Color, mark.Filter as SKColorFilter);
                canvas.DrawImage((SKImage)mark.Thing!, mark.Box, ImagePainter.Smooth, _picture);
                _picture.ColorFilter = null;
                break;
            case MarkKind.Patch:
                _fill.Color = mark.Color;
                canvas.DrawImageNinePatch((SKImage)mark.Thing!, SKRectI.Round(mark.Shape), mark.Box, SKFilterMode.Linear, _fill);
                break;
            case MarkKind.Clip:
                canvas.ClipRoundRect(Shape(mark), antialias: mark.Width > 0);
                break;
            case MarkKind.ClipPath:
                canvas.ClipPath((SKPath)mark.Thing!, antialias: true);
                break;
            case MarkKind.Layer:
                _picture.Color = mark.Color;
                ((SKSurface)mark.Thing!).Draw(canvas, 0, 0, ImagePainter.Smooth, _picture);
                break;
        }
    }

    private SKRoundRect Shape(in Mark mark)
    {
        var radius = mark.Shape;
        _shape.SetRectRadii(
            mark.Box,
            stackalloc SKPoint[]
            {
                new(radius.Left, radius.Left),
                new(radius.Top, radius.Top),
                new(radius.Right, radius.Right),
                new(radius.Bottom, radius.Bottom),
            });
        return _shape;
    }
}
