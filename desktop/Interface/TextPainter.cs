using SkiaSharp;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Paints the runs of a text from blobs that are kept between frames.</summary>
internal sealed class TextPainter(Fonts fonts) : IDisposable
{
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly PaintCache<(string Letters, FontWeight Weight, float Size), SKTextBlob?> _blobs =
        new(2048, key => SKTextBlob.Create(key.Letters, fonts.Sized(key.Weight, key.Size)));

    public void Draw(in Easel easel, Text text)
    {
        // All outlines go first, so that none cuts into a neighbouring run.
        if (text.OutlineWidth > 0)
        {
            _outline.StrokeWidth = 2 * text.OutlineWidth * easel.Scale;
            DrawRuns(easel, text, _outline);
        }

        DrawRuns(easel, text, _fill);
    }

    public void EndFrame() => _blobs.EndFrame();

    public void Dispose() => Array.ForEach<IDisposable>([_fill, _outline, _blobs], owned => owned.Dispose());

    private void DrawRuns(in Easel easel, Text text, SKPaint paint)
    {
        var (runs, size) = (text.Runs, text.FittedFontSize * easel.Scale);
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var color = paint == _outline ? text.OutlineColor : run.Color ?? text.Color.WithAlpha(1);
            if (run.Alpha > 0 && _blobs[(run.Letters, text.Weight, size)] is { } blob)
            {
                paint.Color = easel.Faded(color.WithAlpha(color.A * text.Color.A * run.Alpha));
                easel.Canvas.DrawText(blob, easel.ToPixels(run.Origin).X, easel.Snap(run.Origin).Y, paint);
            }
        }
    }
}
