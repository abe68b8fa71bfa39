using SkiaSharp;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>Paints the runs of a text from blobs that are kept between frames.</summary>
internal sealed class TextPainter(Fonts fonts) : IDisposable
{
    private readonly PaintCache<(string Letters, FontWeight Weight, float Size), SKTextBlob?> _blobs =
        new(2048, key => SKTextBlob.Create(key.Letters, fonts.Sized(key.Weight, key.Size)));

    public void Draw(in Easel easel, Text text)
    {
        // All outlines go first, so that none cuts into a neighbouring run.
        if (text.OutlineWidth > 0)
        {
            DrawRuns(easel, text, 2 * text.OutlineWidth * easel.Scale);
        }

        DrawRuns(easel, text, 0);
    }

    public void EndFrame() => _blobs.EndFrame();

    public void Dispose() => _blobs.Dispose();

    /// <param name="outline">The width of the outline to stroke, or zero to fill the letters.</param>
    private void DrawRuns(in Easel easel, Text text, float outline)
    {
        var (runs, size) = (text.Runs, text.FittedFontSize * easel.Scale);
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var color = outline > 0 ? text.OutlineColor : run.Color ?? text.Color.WithAlpha(1);
            if (run.Alpha > 0 && _blobs[(run.Letters, text.Weight, size)] is { } blob)
            {
                var origin = new SKPoint(easel.ToPixels(run.Origin).X, easel.Snap(run.Origin).Y);
                var faded = easel.Faded(color.WithAlpha(color.A * text.Color.A * run.Alpha));
                easel.Add(MarkKind.Text, new SKRect(origin.X, origin.Y, origin.X, origin.Y), color: faded, width: outline, thing: blob);
            }
        }
    }
}
