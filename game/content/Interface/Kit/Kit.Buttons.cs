using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;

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
    public static Button TextButton(string key, Color? color = null) => PushButton(color ?? Theme.Plain, Label(key, TextStyle.OnButton));

    /// <summary>A green button with a currency and its price, under a caption if it has one.</summary>
    public static Button PriceButton(Picture currency, Node price, string? captionKey = null) => captionKey is null
        ? PushButton(Theme.Buy, Icon(currency), price)
        : PushButton(Theme.Buy, Column(Label(captionKey, TextStyle.OnButton.At(16)), Amount(currency, price)).Spaced(0).Centered())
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

    /// <summary>Puts a state, such as a currency button's, on the button, which is then grey and dead while it is off.</summary>
    public static T DrivenBy<T>(this Button button, T state)
        where T : State
    {
        button.Object.Add(state);
        button.Object.Add(new ButtonActivityToggle(state, button));
        return state;
    }

    /// <summary>Shows <paramref name="on"/> while the state is on and <paramref name="off"/> otherwise.</summary>
    public static T Showing<T>(this T state, Node? on, Node? off = null)
        where T : State
    {
        List<EntitiesActivityToggle.EntityData> entities = [];
        if (on is { } shown)
        {
            entities.Add(new(shown.Object, false));
        }

        if (off is { } hidden)
        {
            entities.Add(new(hidden.Object, true));
        }

        state.Object.Add(new EntitiesActivityToggle(state, entities));
        return state;
    }

    /// <summary>A switch on <paramref name="owner"/> that shows one of two things. The owner must be neither of them.</summary>
    public static Switch Shows(this Component owner, Node? on, Node? off = null) => owner.Object.Add(new Switch()).Showing(on, off);
}
