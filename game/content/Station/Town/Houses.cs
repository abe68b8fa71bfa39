/*
 * Generates the stock of house meshes from a few shapes and a table of paints. Body, Door, Pitched
 * and Chimney are shared parts, which Cottage, Villa, Gabled and Shop combine with their own
 * sizes. Parts that lie on a wall are layered by distance: windows at 0.02 and 0.04, doors and
 * shop fronts at 0.06 and 0.08, so the later ones hide what they cover. Body returns the frame it
 * was given, while Door returns one moved to the door; roofs therefore start again from m.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Town;

/// <summary>The town's houses, each centred on its origin with its door to the south.</summary>
internal static class Houses
{
    public const float Storey = 2.7f;

    /// <summary>The frontage of a house in a terrace.</summary>
    public const float TerraceWidth = 7.4f;

    private static readonly Color Tiles = Color.Hex(0xD9694A), Shingles = Color.Hex(0x5F7396), Thatch = Color.Hex(0x9A6248);

    /// <summary>
    /// Must precede Detached and Terraced, whose initializers read it, and follow the roof colours
    /// that it uses itself.
    /// </summary>
    private static readonly (Color Wall, Color Roof)[] Paints =
    [
        (Plaster, Tiles), (Color.Hex(0xFBD98A), Thatch), (Color.Hex(0xBFE0F0), Shingles), (Color.Hex(0xF6BFB0), Shingles),
        (Color.Hex(0xC9E8CB), Tiles), (White, Trim.Lighter(0.15f)), (Color.Hex(0xE09A78), Thatch),
    ];

    /// <summary>
    /// Seven paints in three shapes give 21 meshes.
    /// </summary>
    public static IReadOnlyList<Mesh> Detached { get; } = [.. Paints.SelectMany(paint => (Mesh[])
    [
        Mesh.Build(m => Cottage(m, paint.Wall, paint.Roof)),
        Mesh.Build(m => Villa(m, paint.Wall, paint.Roof)),
        Mesh.Build(m => Gabled(m, paint.Wall, paint.Roof)),
    ])];

    /// <summary>
    /// Zip stops at the shorter list, so a new paint needs an awning colour too. The term i % 3 / 2
    /// is 1 for every third house and otherwise 0, which gives 2, 2, 3, 2, 2, 3 and 2 storeys.
    /// </summary>
    public static IReadOnlyList<Mesh> Terraced { get; } = [.. Paints.Zip((Color[])[Red, Teal, Orange, Blue, Purple, Green, Navy])
        .Select(
            (paint, i) => Mesh.Build(m => Shop(m, paint.First.Wall, paint.First.Roof, paint.Second, storeys: 2 + (i % 3 / 2))))];

    /// <summary>Walls with windows all round, standing on the origin.</summary>
    public static MeshBuilder Body(this MeshBuilder m, Color wall, float width, float depth, int storeys)
    {
        m.Box(wall, (width, storeys * Storey, depth));
        // Around repeats a wall on the opposite side: front and back take the width, the two ends
        // the depth.
        m.Around(2, side => Windows(side.At((0, 0, depth / 2)), width, storeys));
        m.Around(2, side => Windows(side.At((width / 2, 0, 0), yaw: 90), depth, storeys));
        return m;
    }

    /// <summary>A striped awning that hangs from the origin.</summary>
    public static MeshBuilder Awning(this MeshBuilder m, Color color, int stripes)
    {
        // An odd number of stripes puts the colour, not white, at both ends.
        Color[] colors = [.. Enumerable.Range(0, stripes).Select(i => i % 2 == 0 ? color : White)];
        return m.Each(colors, (0.7f, 0, 0), (stripe, cloth) => stripe
            .Panel(cloth, (0.7f, 0.25f), (0, -0.8f, 1.18f))
            .At(default, pitch: 25).Floor(cloth, (0.7f, 1.3f), (0, 0, 0.65f)));
    }

    /// <summary>
    /// One window fits per full 2.3 metres: 7.6 gives 3, and a wall under 2.3 gives none. Row
    /// centres the storeys, so the frame is first raised to their middle; with two, 2.3 plus or
    /// minus 1.35 puts the sills at 0.95 and 3.65.
    /// </summary>
    private static void Windows(MeshBuilder wall, float length, int storeys) =>
        wall.At((0, ((storeys - 1) * Storey / 2) + 0.95f, 0))
        .Row(storeys, (0, Storey, 0), storey => storey.Row((int)(length / 2.3f), (2.3f, 0, 0), window => window
            .Panel(White, (1.2f, 1.35f), (0, 0, 0.02f))
            .Panel(Pane.Darker(0.15f), (0.94f, 1.09f), (0, 0.13f, 0.04f))));

    /// <summary>Two slopes over a gable in the wall's colour, with the ridge along X.</summary>
    private static MeshBuilder Pitched(this MeshBuilder m, Color wall, Color roof, float width, float depth, float rise)
    {
        // The roof overhangs the walls by 0.45 at the eaves, and by 0.35 at each gable end through
        // the added 0.7.
        var eaves = (depth / 2) + 0.45f;
        m.Roof(wall, (width, rise, depth)).Profile(
            roof, [(-eaves, -0.3f), (0, rise - 0.05f), (eaves, -0.3f), (eaves, -0.02f), (0, rise + 0.3f), (-eaves, -0.02f)],
            width + 0.7f);
        return m;
    }

    /// <summary>
    /// The white panel, 1.4 by 2.35, just covers a ground-floor window, 1.2 wide with its top at
    /// 2.3. A door must therefore stand on a window's axis.
    /// </summary>
    private static MeshBuilder Door(this MeshBuilder m, Color color, Xyz at) => m.At(at)
        .Panel(White, (1.4f, 2.35f), (0, 0, 0.06f)).Panel(color, (1.1f, 2.15f), (0, 0, 0.08f))
        .Box(color, (1.9f, 0.14f, 0.8f), (0, 2.35f, 0.4f));

    private static void Chimney(this MeshBuilder m, Xyz at) =>
        m.Box(Brick, (0.7f, 1.7f, 0.7f), at).Floor(Iron, (0.4f, 0.4f), (at.X, at.Y + 1.72f, at.Z));

    private static void Cottage(MeshBuilder m, Color wall, Color roof)
    {
        m.Body(wall, 7.6f, 5.6f, storeys: 1).Door(roof, (0, 0, 2.8f));
        m.At((0, Storey, 0)).Pitched(wall, roof, 7.6f, 5.6f, rise: 2.2f).Chimney((2.2f, 1.2f, -0.8f));
    }

    private static void Villa(MeshBuilder m, Color wall, Color roof)
    {
        m.Body(wall, 7, 6.2f, storeys: 2).Door(roof, (0, 0, 3.1f));
        m.Taper(roof, (7.9f, 1.9f, 7.1f), (2, 0.2f), (0, 2 * Storey, 0)).Chimney((-1.8f, (2 * Storey) + 0.7f, 0.6f));
    }

    private static void Gabled(MeshBuilder m, Color wall, Color roof)
    {
        // The body is shifted by -1.15 and the door by 1.15 within it. That brings the door back
        // to the house's centre line and over the right of the two front windows.
        m.At((-1.15f, 0, 0)).Body(wall, 5, 7, storeys: 1).Door(roof, (1.15f, 0, 3.5f));
        // Turned by 90 degrees so that a gable faces the front; depth and width swap places for
        // that reason.
        m.At((-1.15f, Storey, 0), yaw: 90).Pitched(wall, roof, 7, 5, rise: 2.7f);
        m.Dial(White, 0.55f, (-1.15f, 3.7f, 3.52f), sides: 6).Dial(Pane.Darker(0.15f), 0.4f, (-1.15f, 3.7f, 3.54f), sides: 6);
        m.Box(wall, (3, 2.1f, 5), (2.85f, 0, -0.4f)).Box(roof, (3.3f, 0.18f, 5.4f), (2.9f, 2.1f, -0.4f))
            .Panel(Steel, (2.3f, 1.8f), (2.9f, 0, 2.12f));
    }

    private static void Shop(MeshBuilder m, Color wall, Color roof, Color awning, int storeys)
    {
        const float Depth = 8;
        m.Body(wall, TerraceWidth, Depth, storeys).At((0, 0, Depth / 2))
            .Panel(awning.Darker(0.3f), (6.6f, 2.6f), (0, 0, 0.06f))
            .Panel(Pane, (4, 1.5f), (-0.9f, 0.5f, 0.08f)).Panel(Pane, (1.1f, 2), (2.2f, 0, 0.08f))
            .At((0, 2.9f, 0)).Awning(awning, stripes: 9);
        // Taking 0.9 off cancels the two overhangs of 0.45: 3.25 plus 0.45 is 3.7, half of
        // TerraceWidth, so roofs in a terrace meet without overlapping. Keep this in step with the
        // eaves in Pitched.
        m.At((0, storeys * Storey, 0), yaw: 90).Pitched(wall, roof, Depth, TerraceWidth - 0.9f, rise: 2.5f).Chimney((2, 1, 1.4f));
    }
}
