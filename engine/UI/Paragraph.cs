using System.Globalization;
using System.Runtime.InteropServices;

namespace Vesk.Engine.UI;

/// <summary>A text's letters with their tags taken out, broken into lines. Widths are shares of the font size.</summary>
internal sealed class Paragraph
{
    private readonly List<char> _letters = [];
    private readonly List<(float Advance, Ink Ink)> _glyphs = [];
    private readonly Stack<Ink> _outerInks = new();
    private float _ellipsis;

    /// <summary>What ends a line that is cut short.</summary>
    public const char Ellipsis = '…';

    public float EllipsisWidth => _ellipsis;

    public ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(_letters);

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public void Read(ReadOnlySpan<char> source, ITextMeasurer measurer, FontWeight weight)
    {
        _letters.Clear();
        _glyphs.Clear();
        _outerInks.Clear();
        var ink = new Ink(null, 1);
        _ellipsis = measurer.Advance(Ellipsis, weight);
        for (var i = 0; i < source.Length; i++)
        {
            var length = source[i] == '<' ? source[i..].IndexOf('>') : 0;
            if (length > 0 && TryApply(source.Slice(i + 1, length - 1), ref ink))
            {
                i += length;
            }
            else if (source[i] != '\r')
            {
                _letters.Add(source[i]);
                _glyphs.Add((source[i] == '\n' ? 0 : measurer.Advance(source[i], weight), ink));
            }
        }
    }

    /// <summary>Fills <see cref="Lines"/> and returns the width of the widest. A word is never split, however long.</summary>
    public float Break(float room)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, width) = TakeLine(start, room);
            Lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end < _letters.Count && _letters[end] is not (' ' or '\n') ? end : end + 1;
        }

        return widest;
    }

    public void AddRuns((int Start, int End, float Width) line, Vector2 origin, float size, List<TextRun> runs)
    {
        for (var end = line.Start; end < line.End;)
        {
            var (start, ink, width) = (end, _glyphs[end].Ink, 0f);
            for (; end < line.End && _glyphs[end].Ink == ink; end++)
            {
                width += _glyphs[end].Advance;
            }

            runs.Add(new TextRun(Letters[start..end].ToString(), origin, ink.Color, ink.Alpha));
            origin.X += width * size;
        }
    }

    /// <summary>
    /// Where <paramref name="line"/> ends when it is cut short to leave room for an ellipsis within
    /// <paramref name="room"/>, spaces before the cut left out, and how wide it is with the ellipsis.
    /// </summary>
    public (int End, float Width) Cut((int Start, int End, float Width) line, float room)
    {
        var (end, width) = (line.Start, 0f);
        while (end < line.End && width + _glyphs[end].Advance + _ellipsis <= room)
        {
            width += _glyphs[end++].Advance;
        }

        while (end > line.Start && _letters[end - 1] == ' ')
        {
            width -= _glyphs[--end].Advance;
        }

        return (end, width + _ellipsis);
    }

    /// <summary>The ellipsis after a line cut at <paramref name="end"/>, in the ink of the letter before it.</summary>
    public void AddEllipsis(int start, int end, Vector2 origin, List<TextRun> runs)
    {
        var ink = end > start ? _glyphs[end - 1].Ink : start < _glyphs.Count ? _glyphs[start].Ink : new Ink(null, 1);
        runs.Add(new TextRun(Ellipsis.ToString(), origin, ink.Color, ink.Alpha));
    }

    private (int End, float Width) TakeLine(int start, float room)
    {
        (int End, float Width)? lastBreak = null;
        var (end, width) = (start, 0f);
        for (; end < _letters.Count && _letters[end] != '\n'; end++)
        {
            if (end > start && CanBreakBefore(end))
            {
                lastBreak = (end, width);
            }

            width += _glyphs[end].Advance;
            if (width > room && lastBreak is { } found)
            {
                return found;
            }
        }

        return (end, width);
    }

    // No line begins with a colon, and a time such as "02m : 00s" stays in one piece.
    private bool CanBreakBefore(int index) => _letters[index] == ' '
        ? !Letters[index..].StartsWith(" :") && !(Letters[..index].EndsWith(" :") && IsDigitAt(index + 1))
        : _letters[index - 1] == '-' && char.IsLetter(_letters[index]);

    private bool IsDigitAt(int index) => index < _letters.Count && char.IsDigit(_letters[index]);

    // Anything else between angle brackets is ordinary text.
    private bool TryApply(ReadOnlySpan<char> tag, ref Ink ink)
    {
        if (tag is "/color")
        {
            ink = ink with { Color = _outerInks.TryPop(out var outer) ? outer.Color : null };
            return true;
        }

        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
        {
            _outerInks.Push(ink);
            ink = ink with { Color = color };
            return true;
        }

        if (tag.StartsWith("alpha=#") && byte.TryParse(tag["alpha=#".Length..], NumberStyles.HexNumber, null, out var alpha))
        {
            ink = ink with { Alpha = alpha / 255f };
            return true;
        }

        return false;
    }

    private readonly record struct Ink(Color? Color, float Alpha);
}
