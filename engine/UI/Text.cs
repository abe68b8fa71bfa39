namespace Vesk.Engine.UI;

/// <summary>
/// Words in the rectangle, which fits them unless it is given a size. The value may hold the tags
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;/color&gt;</c> and <c>&lt;alpha=#AA&gt;</c>.
/// </summary>
public sealed class Text : Graphic, IContentSize
{
    private const float Tolerance = 0.05f;
    private const float ShrinkStep = 0.5f;
    private const float CapitalHeight = 0.71f;

    private readonly Paragraph _paragraph = new();
    private readonly List<TextRun> _runs = [];
    private readonly List<Box2> _lineBoxes = [];
    private bool _isRead;
    private Box2? _setIn;
    private (float Size, bool Overflows) _fitted;
    private float _floor;

    public Text(string value = "") => Value = value;

    public string Value { get; set => Reset(ref field, value); } = "";

    /// <summary>The size asked for; on a short screen the interface's least font size may raise it.</summary>
    public float FontSize { get; set => Reset(ref field, value); } = 18;

    /// <summary>The size down to which the text shrinks when it does not fit. Without one it never shrinks.</summary>
    public float? MinFontSize { get; set => Reset(ref field, value); }

    /// <summary>The size that the text starts from, after the interface's floor.</summary>
    private float Size => Math.Max(FontSize, App.Interface.LeastFontSize);

    public FontWeight Weight { get; set => Reset(ref field, value); }

    public Align Align { get; set => Reset(ref field, value); }

    public Align VerticalAlign { get; set => Reset(ref field, value); } = Align.Center;

    /// <summary>Whether lines break between words where the rectangle ends.</summary>
    public bool Wraps { get; set => Reset(ref field, value); } = true;

    /// <summary>From one line to the next, as a share of the font size.</summary>
    public float LineHeight { get; set => Reset(ref field, value); } = 1.2f;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The value without its tags.</summary>
    public string PlainValue => Content.Letters.ToString();

    /// <summary>Whether the words do not fit the rectangle even at their smallest, and are cut short.</summary>
    public bool Overflows
    {
        get
        {
            Rect.UpdateLayout();
            Typeset();
            return _fitted.Overflows;
        }
    }

    /// <summary>The font size after shrinking, as last laid out.</summary>
    public float FittedFontSize
    {
        get
        {
            Typeset();
            return _fitted.Size;
        }
    }

    /// <summary>The pieces to draw, as last laid out.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            Typeset();
            return _runs;
        }
    }

    /// <summary>
    /// Where each line of letters stands, about the pivot, as last laid out: as wide as its letters and as tall as the
    /// step from one line to the next.
    /// </summary>
    public IReadOnlyList<Box2> LineBoxes
    {
        get
        {
            Typeset();
            return _lineBoxes;
        }
    }

    private Paragraph Content
    {
        get
        {
            if (!_isRead)
            {
                _isRead = true;
                _paragraph.Read(Value, App.Host.TextMeasurer, Weight);
            }

            return _paragraph;
        }
    }

    float IContentSize.MeasureWidth() => Content.Break(float.PositiveInfinity) * Size;

    float IContentSize.MeasureHeight(float width)
    {
        var size = Fit(new Vector2(width, float.PositiveInfinity)).Size;
        return Math.Max(Size, Content.Lines.Count * size) * LineHeight;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Rect.Invalidate();
    }

    private void Reset<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
        {
            (_isRead, _setIn) = (false, null);
        }
    }

    /// <summary>Finds the largest size that fits and leaves the paragraph broken for it.</summary>
    private (float Size, bool Overflows) Fit(Vector2 room)
    {
        room += new Vector2(Tolerance);
        var start = Size;
        var floor = Math.Min(start, Math.Max(MinFontSize ?? start, App.Interface.LeastFontSize));
        for (var size = start; ; size = Math.Max(floor, size - ShrinkStep))
        {
            var width = Content.Break(Wraps ? room.X / size : float.PositiveInfinity) * size;
            var height = (((Content.Lines.Count - 1) * LineHeight) + 1) * size;
            var fits = width == 0 || (width <= room.X && height <= room.Y);
            if (!fits && size <= floor && !Wraps)
            {
                // At its least size a line that is still too long takes a second line where there is room for one,
                // rather than being cut short.
                width = Content.Break(room.X / size) * size;
                height = (((Content.Lines.Count - 1) * LineHeight) + 1) * size;
                fits = width <= room.X && height <= room.Y;
                if (!fits)
                {
                    Content.Break(float.PositiveInfinity);
                }
            }

            if (fits || size <= floor)
            {
                return (size, !fits);
            }
        }
    }

    private void Typeset()
    {
        var box = Rect.Bounds;
        if (_setIn == box && _floor == App.Interface.LeastFontSize)
        {
            return;
        }

        _floor = App.Interface.LeastFontSize;
        (_setIn, _fitted) = (box, Fit(box.Size));
        _runs.Clear();
        _lineBoxes.Clear();
        var (size, step, lines) = (_fitted.Size, _fitted.Size * LineHeight, Content.Lines);

        // Words that do not fit even at the smallest size are cut short where the room ends, rather than drawn over
        // whatever lies beside or below: as many lines as fit, each as wide as fits, an ellipsis where words are missing.
        // A rectangle not yet placed has no size, and nothing is cut to fit it.
        var (room, cuts) = ((box.Size.X + Tolerance) / size, _fitted.Overflows && !box.IsEmpty);
        var shown = cuts
            ? Math.Clamp((int)MathF.Floor((((box.Size.Y + Tolerance) / size) - 1) / LineHeight) + 1, 1, lines.Count)
            : lines.Count;
        var top = box.Max.Y - ((box.Size.Y - (shown * step)) * VerticalAlign.Share());

        // Capitals and digits are what the eye centres on.
        var baseline = top - ((step + (CapitalHeight * size)) / 2);
        for (var i = 0; i < shown; i++)
        {
            var line = lines[i];
            var isCut = cuts && (line.Width > room || (i == shown - 1 && shown < lines.Count));
            var (end, width) = isCut ? Content.Cut(line, room) : (line.End, line.Width);
            var left = box.Min.X + ((box.Size.X - (width * size)) * Align.Share());
            Content.AddRuns((line.Start, end, width), new Vector2(left, baseline), size, _runs);
            if (isCut)
            {
                Content.AddEllipsis(line.Start, end, new Vector2(left + ((width - Content.EllipsisWidth) * size), baseline), _runs);
            }

            _lineBoxes.Add(new Box2(new Vector2(left, top - step), new Vector2(left + (width * size), top)));
            (top, baseline) = (top - step, baseline - step);
        }
    }
}

/// <summary>Letters of one colour on one line, from a point on the baseline. No colour means the text's own.</summary>
public readonly record struct TextRun(string Letters, Vector2 Origin, Color? Color, float Alpha);
