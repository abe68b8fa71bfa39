/*
 * Holds the shared measurements, colours and parts of the trains as extension methods on the mesh
 * builder. Sizes are tied to the rails at height 0 and to the half width and half length, so
 * builders elsewhere can combine parts without adjusting them. Windows and Door expect the turned
 * builder that Flanks hands to its callback, not the vehicle's own.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Models.Trains;

/// <summary>What all rolling stock is put together from.</summary>
internal static class TrainParts
{
    /// <summary>
    /// The hull, and the flank plane unless a caller overrides it, are measured from this. The boxy
    /// bodies write their full width of 2.4 separately, so a change here must be carried over to
    /// them.
    /// </summary>
    public const float HalfWidth = 1.2f;
    public const float HalfLength = 3;

    /// <summary>The height of the floor above the rails.</summary>
    public const float Deck = 0.8f;

    public static Color Iron => Color.Hex(0x333B4D);

    public static Color Steel => Color.Hex(0xC9D3E3);

    public static Color Brass => Color.Hex(0xFFC233);

    public static Color Glass => Color.Hex(0xBDE8FA);

    public static Color TintedGlass => Color.Hex(0x27466B);

    public static Color Light => Color.Hex(0xFFF3B8);

    /// <summary>
    /// The centre sits one radius up, so the wheel just touches the rails. The hubs at 1.11 are
    /// 0.01 outside the ends of the 2.2 wide wheel.
    /// </summary>
    public static void Axle(this MeshBuilder m, float z, float radius, Color hub) => m
        .Wheel(Iron, radius, 2.2f, (0, radius, z), sides: 12)
        .BothSides(side => side.At((1.11f, radius, z), yaw: 90).Dial(hub, radius * 0.68f, sides: 10));

    /// <summary>Two bogies under a frame with a coupling at the back.</summary>
    public static void Chassis(this MeshBuilder m)
    {
        // Rows are centred, so the bogies stand at Z -1.75 and 1.75 with axles 0.475 to either
        // side of those points.
        m.Row(2, (0, 0, 3.5f), bogie => bogie.Row(2, (0, 0, 0.95f), axle => axle.Axle(0, 0.38f, Steel)));
        m.Frame();
    }

    /// <summary>
    /// The frame's top is exactly at Deck, where bodies begin. The coupling reaches back to -3.4,
    /// across the 0.4 gap to the next vehicle.
    /// </summary>
    public static void Frame(this MeshBuilder m) => m
        .Box(Iron, (2.1f, 0.3f, (2 * HalfLength) - 0.1f), (0, Deck - 0.3f, 0))
        .Box(Iron, (0.5f, 0.25f, 0.5f), (0, Deck - 0.25f, -HalfLength - 0.15f));

    /// <summary>Draws flat shapes on both flanks; their X runs towards the back.</summary>
    public static void Flanks(this MeshBuilder m, Action<MeshBuilder> shapes, float halfWidth = HalfWidth) =>
        m.BothSides(side => shapes(side.At((halfWidth + 0.015f, 0, 0), yaw: 90)));

    /// <summary>
    /// The group is centred on the given X with gaps of 0.22. Four windows of 0.7 cover 3 * 0.92 +
    /// 0.7 = 3.46.
    /// </summary>
    public static void Windows(this MeshBuilder flank, Color glass, int count, float at, float width = 0.7f) =>
        flank.At((at, 1.75f, 0.01f)).Row(count, (width + 0.22f, 0, 0), window => window.Panel(glass, (width, 0.68f)));

    /// <summary>
    /// Door and pane have different depths, 0.02 and 0.035, so the glass stays in front.
    /// </summary>
    public static void Door(this MeshBuilder flank, Color color, Color glass, float at) => flank
        .Panel(color, (0.72f, 1.62f), (at, Deck + 0.05f, 0.02f))
        .Panel(glass, (0.42f, 0.55f), (at, 1.78f, 0.035f));

    public static void Headlamps(this MeshBuilder m, Xyz at) => m.BothSides(side => side.Sphere(Light, 0.19f, at, sides: 6));

    public static void Buffers(this MeshBuilder m, Color beam) => m
        .Box(beam, (2.3f, 0.36f, 0.16f), (0, Deck - 0.34f, HalfLength))
        .BothSides(side => side.Rod(Steel, 0.15f, (0.75f, Deck - 0.16f, HalfLength), (0.75f, Deck - 0.16f, HalfLength + 0.32f)));

    public static void Plough(this MeshBuilder m, Color color) =>
        m.Extrude(color, [(-1.15f, 0), (1.15f, 0), (0, 0.75f)], 0.6f, (0, 0.12f, HalfLength - 0.05f));

    public static void Pantograph(this MeshBuilder m, Color color, Xyz at) => m.At(at)
        .Box(Iron, (0.9f, 0.12f, 0.8f))
        .BothSides(side => side.Tube(color, 0.05f, [(0.3f, 0.1f, 0.2f), (0.3f, 0.5f, -0.45f), (0.3f, 0.9f, 0.15f)], sides: 4))
        .Box(Iron, (1.4f, 0.08f, 0.18f), (0, 0.88f, 0.15f));

    /// <summary>A roof that curves from flank to flank.</summary>
    public static void CurvedRoof(this MeshBuilder m, Color color, float length, Xyz at) => m.At(at, yaw: 90)
        .Profile(color, [(-1.32f, 0), (1.32f, 0), (1.25f, 0.16f), (0.6f, 0.4f), (-0.6f, 0.4f), (-1.25f, 0.16f)], length);
}
