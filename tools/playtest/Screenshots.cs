using SkiaSharp;
using Vesk.Desktop.Interface;
using Vesk.Desktop.Rendering;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>Writes pictures of headless runs and of models, with no display. Keep one for all your pictures.</summary>
public sealed class Screenshots : IDisposable
{
    private const int CaptionHeight = 24;

    private readonly OffscreenRenderer _renderer = new();

    /// <summary>What the last screenshot took to draw, with its shadow maps if they were out of date.</summary>
    public DrawCount LastFrame => _renderer.LastFrame;

    /// <summary>For a host to be photographed: <c>new HeadlessHost { TextMeasurer = screenshots.Fonts }</c>.</summary>
    public Fonts Fonts => _renderer.Fonts;

    /// <summary>Draws the run as it stands. If its screen has another size, it is first resized and stepped a frame.</summary>
    public void Save(HeadlessHost host, string file, int width = 1280, int height = 800)
    {
        if (host.TextMeasurer is not Vesk.Desktop.Interface.Fonts)
        {
            throw new ArgumentException("Text would be laid out wrongly: make the host with TextMeasurer = Fonts.", nameof(host));
        }

        if (host.App.Screen.Size != new Vector2(width, height))
        {
            host.App.Screen.Resize(new Vector2(width, height));
            host.Step();
        }

        using var picture = _renderer.Capture(host.App);
        Write(picture, file);
    }

    /// <summary>Draws the models side by side as their icons would look, each with its name and number of triangles.</summary>
    public void SaveContactSheet(IReadOnlyList<(string Name, Mesh Mesh)> models, string file, int columns = 6, int cell = 256)
    {
        var rows = (models.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + CaptionHeight)));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Medium.ttf"));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = new SKColor(0xFF22304A) };
        sheet.Canvas.Clear(new SKColor(0xFFF1E7D3));
        foreach (var (index, (name, mesh)) in models.Index())
        {
            var (x, y) = (index % columns * cell, index / columns * (cell + CaptionHeight));
            using var photo = _renderer.Photographer.Photograph(mesh, cell, cell);
            sheet.Canvas.DrawImage(photo, x, y, SKSamplingOptions.Default);
            sheet.Canvas.DrawText($"{name} ({mesh.TriangleCount})", x + (cell / 2), y + cell + 14, SKTextAlign.Center, font, ink);
        }

        using var picture = sheet.Snapshot();
        Write(picture, file);
    }

    public void Dispose() => _renderer.Dispose();

    internal static void Write(SKImage picture, string file)
    {
        new FileInfo(file).Directory?.Create();
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
