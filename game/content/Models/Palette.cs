/*
 * Holds the shared colours for the models, as static read-only fields that are set once when the
 * class is first used. They are written as hex values, apart from Glass, which is derived from
 * Pane. Changing one repaints everything that refers to it.
 */
using Vesk.Engine;

namespace Game.Content.Models;

/// <summary>The paints of the toy station. Import it with <c>using static</c>.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8FCB6B), Pavement = Color.Hex(0xD9D4C7);
    public static readonly Color Road = Color.Hex(0x5B6270), Ballast = Color.Hex(0xA39A8C), Soil = Color.Hex(0x7A5236);
    public static readonly Color Plaster = Color.Hex(0xF6EAD7), Brick = Color.Hex(0xC8664B), Trim = Color.Hex(0x2F5D62);
    public static readonly Color Wood = Color.Hex(0xC99562), DarkWood = Color.Hex(0x8A5A3B), PaleWood = Color.Hex(0xE6BE8A);
    public static readonly Color Iron = Color.Hex(0x333B4D), Steel = Color.Hex(0xC9D3E3), Slate = Color.Hex(0x7C879C);
    /// <summary>
    /// White is slightly warm, 0xFFFDF8 rather than a full 0xFFFFFF, so it differs from the
    /// engine's Color.White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8), Cream = Color.Hex(0xFFF3DC), Brass = Color.Hex(0xFFC233);
    public static readonly Color Red = Color.Hex(0xE5484D), Orange = Color.Hex(0xFF9F1C), Yellow = Color.Hex(0xFFE066);
    public static readonly Color Green = Color.Hex(0x3DBE5B), Leaf = Color.Hex(0x55AE55), Mint = Color.Hex(0x8FE0C4);
    public static readonly Color Teal = Color.Hex(0x19A7A0), Blue = Color.Hex(0x2F7FE0), Navy = Color.Hex(0x2B3A78);
    public static readonly Color Purple = Color.Hex(0x9C5BB8), Pink = Color.Hex(0xF78FB3), Lamplight = Color.Hex(0xFFF3B8);

    /// <summary>A window that is only painted on.</summary>
    public static readonly Color Pane = Color.Hex(0xA9DDF2);

    /// <summary>
    /// Must stay below Pane: static fields are initialized in the order of the text, and above it
    /// Pane would still have its default value.
    /// </summary>
    public static readonly Color Glass = Pane.WithAlpha(0.4f);
}
