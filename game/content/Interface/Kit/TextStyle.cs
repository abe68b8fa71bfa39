using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>How a text looks. Start from a named style and adjust it: <c>TextStyle.Heading.White.Centered</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public static TextStyle Huge => new(36, FontWeight.Black, Theme.Ink);

    public static TextStyle Title => new(26, FontWeight.Black, Theme.Ink);

    public static TextStyle Heading => new(21, FontWeight.Bold, Theme.Ink);

    public static TextStyle Strong => new(18, FontWeight.Bold, Theme.Ink);

    public static TextStyle Body => new(18, FontWeight.Medium, Theme.Ink) { Wraps = true };

    public static TextStyle Note => new(16, FontWeight.Medium, Theme.Pencil) { Wraps = true };

    public static TextStyle Caption => new(Theme.SmallestText, FontWeight.Bold, Theme.Pencil);

    /// <summary>Stays readable on every colour that a button can have.</summary>
    public static TextStyle OnButton =>
        new TextStyle(20, FontWeight.Black, Color.White).Centered.Outlined(Theme.Ink.WithAlpha(0.45f));

    /// <summary>For the figure on a bar.</summary>
    public static TextStyle OnBar => Caption.At(16).White.Centered;

    public Align Align { get; init; }

    /// <summary>A text that does not wrap shrinks to fit its line.</summary>
    public bool Wraps { get; init; }

    public Color? Outline { get; init; }

    public TextStyle White => In(Color.White);

    public TextStyle Centered => this with { Align = Align.Center };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Wrapping => this with { Wraps = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle At(float size) => this with { Size = size };

    public TextStyle Outlined(Color? color = null) => this with { Outline = color ?? Theme.Ink };

    internal Text Create(string value) => new(value)
    {
        FontSize = Size,
        MinFontSize = Theme.SmallestText,
        Weight = Weight,
        Color = Color,
        Align = Align,
        Wraps = Wraps,
        OutlineWidth = Outline is null ? 0 : Size / 11,
        OutlineColor = Outline ?? Color.Clear,
    };
}
