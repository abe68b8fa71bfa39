using Game.UI.Windows;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Game.Content.Interface;

public static partial class Kit
{
    /// <summary>A hollow frame along its parent's edge.</summary>
    public static Panel Outline(float radius = Theme.CardRadius, float width = 3, Color? color = null) =>
        Make(new Panel { Color = color ?? Color.White, Radius = radius, BorderWidth = width, BlocksPointer = false }).Stretched();

    /// <summary>A figure under its caption, beside an icon.</summary>
    public static RowLayout Captioned(Picture icon, string key, Node figure) =>
        Row(Icon(icon, 34), Column(Label(key, TextStyle.Caption), figure).Spaced(0).Growing());

    /// <summary>The round green plus of a place that waits to be filled.</summary>
    public static RowLayout Plus(float size) =>
        Row(Icon(Icons.MarkPlus, size * 0.55f)).Centered().On(Theme.Buy, Corners.Round, padding: 0).Sized(size, size);

    /// <summary>Stands where a button was, once there is nothing more to buy or collect.</summary>
    public static RowLayout Ticked(string key) =>
        Row(Icon(Icons.MarkCheck, 18, Theme.Success), Label(key, TextStyle.Strong.In(Theme.Success))).Spaced(5).Centered();

    /// <summary>Fades a window out while the one that it opened is shown, so that their backdrops do not add up.</summary>
    public static T GivingWayTo<T>(this T window, Window next)
        where T : Window
    {
        window.Object.Add(new WindowHidingTracking(window, next));
        return window;
    }

    public static Image Greyed(this Image image)
    {
        image.IsGrey = true;
        return image;
    }
}
