using SkiaSharp;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Interface;

/// <summary>The typefaces that ship beside the executable, for measuring text and for drawing it.</summary>
public sealed class Fonts : ITextMeasurer, IDisposable
{
    private const float MeasuringSize = 256;

    /// <summary>Far above the typefaces shipped, which are a few hundred kilobytes each.</summary>
    private const long MostBytes = 16 * 1024 * 1024;

    private readonly SKFont[] _fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private readonly Dictionary<(char, FontWeight), float> _advances = [];

    public float Advance(char letter, FontWeight weight)
    {
        if (!_advances.TryGetValue((letter, weight), out var advance))
        {
            _advances[(letter, weight)] = advance = Sized(weight, MeasuringSize).MeasureText([letter]) / MeasuringSize;
        }

        return advance;
    }

    /// <summary>
    /// How tall letters stand, from the top of a capital to the foot of a descender, as a share of the font size: what the
    /// eye reads as the size of a line.
    /// </summary>
    public float LetterHeight(FontWeight weight)
    {
        var font = Sized(weight, MeasuringSize);
        font.MeasureText("Hgy", out var ink);
        return ink.Height / MeasuringSize;
    }

    /// <summary>Whether the letter can be drawn, and will not show as an empty box.</summary>
    public bool Covers(char letter) => _fonts[0].ContainsGlyph(letter);

    public void Dispose()
    {
        foreach (var font in _fonts)
        {
            var typeface = font.Typeface;
            font.Dispose();
            typeface.Dispose();
        }
    }

    internal SKFont Sized(FontWeight weight, float size)
    {
        var font = _fonts[(int)weight];
        font.Size = size;
        return font;
    }

    private static SKFont Load(FontWeight weight)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        byte[]? content = null;
        string? refusal = null;
        try
        {
            content = OrdinaryFile.Read(file, MostBytes);
            refusal = content is null ? "is missing" : null;
        }
        catch (SystemCallException error)
        {
            // The font is likely there: it is the system that stops any file from being looked at.
            throw new StartupException($"the font {file} cannot be read, because {error.Reason}");
        }
        catch (NotOrdinaryFileException error)
        {
            refusal = error.Refusal;
        }
        catch (Exception error) when (FileSystemErrors.IsFileSystemError(error))
        {
            refusal = $"cannot be read ({error.Message})";
        }

        using var data = SKData.CreateCopy(content ?? []);
        var typeface = (refusal is null ? SKTypeface.FromData(data) : null)
            ?? throw new StartupException($"the font {file} {refusal ?? "is damaged"}, and installing the game again mends it");

        // Unhinted letters keep their proportions, so a line measured once fits at every window size.
        return new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
