using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>The interface's colours and measures, in design units: the screen is 850 to 975 high.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Margin = 14;
    public const float CardRadius = 14;
    public const float WindowRadius = 24;
    public const float WindowWidth = 430;

    /// <summary>The most that a window which pops up is ever given; a shorter screen gives it less, see <see cref="AboveWindow"/>.</summary>
    public const float TallWindowHeight = 800;

    /// <summary>What a window that pops up leaves above it: the counters along the top, two rows of them on an upright phone.</summary>
    public const float AboveWindow = 88;

    /// <summary>The bottom bar, with its icons and captions.</summary>
    public const float DockHeight = 110;

    /// <summary>What a window that pops up leaves below it, so that it ends above the bottom bar instead of hiding its top.</summary>
    public const float BelowWindow = DockHeight + Gap;
    public const float ButtonHeight = 54;
    public const float SmallButtonHeight = 42;

    /// <summary>A twelve-pixel font in a window 600 high, raised there by <see cref="LeastFontPixels"/>; fifteen in the one that the game opens with.</summary>
    public const float SmallestText = 16;

    /// <summary>
    /// The smallest font drawn, in pixels, on every screen: its letters stand 12 pixels from a capital's top to a
    /// descender's foot. A font of 12 has letters of 11, which read as too small.
    /// </summary>
    public const float LeastFontPixels = 13;

    public static Color Ink => Color.Hex(0x22304A);

    /// <summary>Secondary text on paper and cards.</summary>
    public static Color Pencil => Color.Hex(0x5B6578);

    /// <summary>Secondary text on ink.</summary>
    public static Color Chalk => Color.Hex(0xC5D0E4);

    public static Color Paper => Color.Hex(0xFFF9EE);

    public static Color Card => Color.Hex(0xF1E7D3);

    public static Color Header => Color.Hex(0x2F6FB5);

    public static Color Plain => Color.Hex(0x3F8BDB);

    public static Color Buy => Color.Hex(0x3DBE5B);

    /// <summary>A green that is dark enough for text on paper and cards.</summary>
    public static Color Success => Buy.Darker(0.28f);

    public static Color Advert => Color.Hex(0xFF9F1C);

    public static Color Alert => Color.Hex(0xEF5350);

    public static Color Off => Color.Hex(0xAEB4BF);

    public static Color Money => Color.Hex(0xFFC233);

    public static Color Gems => Color.Hex(0xC45CF0);

    public static Color Technology => Color.Hex(0x35C2E8);

    public static Color Energy => Color.Hex(0xFF9F1C);

    public static Color Water => Color.Hex(0x3D9BFF);

    public static Color Prestige => Color.Hex(0xFF6F61);

    public static Color Dim => Color.Hex(0x101A2E).WithAlpha(0.6f);

    public static Shadow Lifted => new(Ink.WithAlpha(0.3f), Blur: 8, Drop: 3);

    public static Shadow Floating => new(Color.Black.WithAlpha(0.35f), Blur: 22, Drop: 8);
}
