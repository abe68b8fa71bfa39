using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

public static partial class Kit
{
    /// <summary>Gives a row, column or overlay a rounded background and room inside it.</summary>
    public static T On<T>(this T layout, Color color, Corners? radius = null, Insets? padding = null)
        where T : Layout
    {
        layout.Object.Add(new Panel { Color = color, Radius = radius ?? Theme.CardRadius });
        return layout.Padded(padding ?? 10);
    }

    /// <summary>The surface of one entry in a list.</summary>
    public static T OnCard<T>(this T layout, Color? color = null)
        where T : Layout
    {
        var panel = layout.On(color ?? Theme.Card, padding: new Insets(10, 10, 10, 13)).Background();
        (panel.Lip, panel.LipShade) = (3, 0.11f);
        return layout;
    }

    /// <summary>The dark surface for figures, where the game's bright greens and reds read well.</summary>
    public static T OnInk<T>(this T layout)
        where T : Layout => layout.On(Theme.Ink, padding: new Insets(12, 10));

    /// <summary>The panel behind a card, button or chip, for whoever changes its colour.</summary>
    public static Panel Background(this Component surface) => surface.Object.Require<Panel>();

    public static Image Icon(Picture? picture, float size = 28, Color? tint = null) =>
        Make(new Image(picture) { Color = tint ?? Color.White }).Sized(size, size);

    /// <summary>A picture on a light rounded tile.</summary>
    public static OverlayLayout Tile(Node picture, Color? color = null) =>
        Overlay(picture).On(color ?? Theme.Paper, radius: 12, padding: 6);

    /// <summary>An icon with a figure beside it.</summary>
    public static RowLayout Amount(Picture icon, Node figure, float iconSize = 24) => Row(Icon(icon, iconSize), figure).Spaced(5);

    /// <summary>A currency or resource on a dark pill; <paramref name="figure"/> should be white.</summary>
    public static RowLayout Chip(Picture icon, Node figure, float height = 36) =>
        Row(Icon(icon, height - 4), figure.Object.Growing())
            .Spaced(4)
            .On(Theme.Ink, Corners.Round, new Insets(3, 0, 12, 0))
            .Sized(height: height);

    /// <summary>A short word or figure on a coloured pill.</summary>
    public static RowLayout Tag(Color color, params IEnumerable<Node> content) =>
        Row(content).Spaced(4).Centered().On(color, Corners.Round, new Insets(9, 2));

    /// <summary>The red dot on its parent's corner that asks for attention, with a count or else an exclamation mark.</summary>
    public static RowLayout Badge(Node? count = null)
    {
        var badge = Row(count ?? Icon(Icons.MarkAlert, 14)).Centered().On(Theme.Alert, Corners.Round, new Insets(6, 0));
        var panel = badge.Background();
        (panel.BorderWidth, panel.BorderColor, panel.BlocksPointer) = (2, Color.White, false);
        return badge.AtLeast(26, 26).Anchored(Anchor.TopRight, -6, -6, Anchor.Center);
    }

    /// <summary>A thin rule that fills its column's width, or what is left of its row.</summary>
    public static Panel Divider() =>
        Make(new Panel { Color = Theme.Ink.WithAlpha(0.12f), Radius = Corners.Round, BlocksPointer = false }).Sized(height: 2);

    /// <summary>A heading between two rules, above a part of a list.</summary>
    public static RowLayout Section(string key) => Section(Label(key, TextStyle.Heading));

    public static RowLayout Section(Node heading) => Row(Divider().Growing(), heading, Divider().Growing());
}
