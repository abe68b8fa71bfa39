using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.InAppPurchasing;
using Vesk.Localization.Localized;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Store;

/// <summary>The pieces that the store's windows share.</summary>
internal static class StoreKit
{
    /// <summary>For a sum on a showcase.</summary>
    public static TextStyle Prize => TextStyle.Huge.At(42).White.Outlined();

    /// <summary>The button of a real-money product: a caption, and the price beside it.</summary>
    public static PurchaseButton ProductButton(string captionKey, float height = Theme.SmallButtonHeight)
    {
        var price = Format(style: TextStyle.OnButton.At(16));
        return PushButton(Theme.Buy, Label(captionKey, TextStyle.OnButton), price).Sized(height: height)
            .Object.Add(new PurchaseButton(price));
    }

    /// <summary>The time left on the timer that <paramref name="display"/> holds.</summary>
    public static FormattedLocalizedTmp TimeLeft(TimerDisplay display, TextStyle style)
    {
        var text = Format(style: style);
        text.SetValue("");
        text.Object.Add(new TimerTimeDisplay(display, text, TimeFormat.TwoValuesWithText));
        return text;
    }

    public static Image Swaying(Picture picture, float size)
    {
        var image = Icon(picture, size);
        image.Object.Add(new Sway(degrees: 4, secondsPerSwing: 2.2f));
        return image;
    }

    /// <summary>A ware on a tinted tile, with a glow behind it.</summary>
    public static OverlayLayout Ware(Node picture, Color color)
    {
        var tile = Overlay(Make(new Image(Icons.MarkRays) { Color = Color.White.WithAlpha(0.7f) }).Stretched(-40), picture)
            .On(color, radius: 12, padding: 6);
        tile.Object.Add(new Mask { Radius = 12 });
        return tile;
    }
}
