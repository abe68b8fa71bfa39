using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

public static partial class Kit
{
    private const float ButtonLip = 5;

    /// <summary>A chunky button around a row of content. Write on it in <see cref="TextStyle.OnButton"/>.</summary>
    public static Button PushButton(Color color, params IEnumerable<Node> content)
    {
        var row = Row(content).Spaced(6).Centered().On(color, padding: new Insets(12, 2, 12, 2 + ButtonLip));
        var face = row.Background();
        (face.Lip, face.Shade) = (ButtonLip, 0.08f);
        return row.Pressable(new Button(), Theme.Off).Sized(height: Theme.ButtonHeight);
    }

    /// <summary>A button with a caption: blue, unless it is the main action.</summary>
    public static Button TextButton(string key, Color? color = null) =>
        PushButton(color ?? Theme.Plain, Label(key, TextStyle.OnButton));

    /// <summary>A green button with a currency and its price, under a caption if it has one.</summary>
    public static Button PriceButton(Picture currency, Node price, string? captionKey = null) => captionKey is null
        ? PushButton(Theme.Buy, Icon(currency), price)
        : PushButton(Theme.Buy, Column(Label(captionKey, TextStyle.OnButton.At(16)), Amount(currency, price)).Spaced(0)
            .Centered())
            .Sized(height: 62);

    /// <summary>A square button with a mark on it.</summary>
    public static Button MarkButton(Picture mark, Color color, float size = 44)
    {
        var button = PushButton(color, Icon(mark, size * 0.48f)).Sized(size, size);
        button.Background().Radius = size * 0.3f;
        return button;
    }

    /// <summary>The lower button that fits into a list's row.</summary>
    public static Button Small(this Button button) => button.Sized(height: Theme.SmallButtonHeight);

    /// <summary>Makes a card or any other surface a button or a toggle that answers hover and press.</summary>
    public static T Pressable<T>(this Layout surface, T control, Color? offColor = null)
        where T : Control
    {
        surface.Object.Add(new ButtonLook(control, surface.Background(), surface) { OffColor = offColor });
        return surface.Object.Add(control);
    }
}
