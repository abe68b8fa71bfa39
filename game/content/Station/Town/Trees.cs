/*
 * Makes a small set of shared tree meshes once, and Plant places a random one of them on the lawn.
 * Leafy and Fir build the two basic shapes, varied by colour and size.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Town;

/// <summary>Trees and shrubs, of few triangles each because there are hundreds.</summary>
internal static class Trees
{
    public static Mesh Lime { get; } = Leafy(Color.Hex(0x6CBF54), 1.7f);

    public static Mesh Cherry { get; } = Leafy(Color.Hex(0xF7B2C8), 1.55f);

    public static Mesh Bush { get; } = Mesh.Build(m => m
        .Dome(Leaf, 0.85f, sides: 6).Dome(Leaf.Lighter(0.15f), 0.6f, (0.8f, 0, 0.3f), sides: 5));

    /// <summary>
    /// Lime and Cherry must be declared above this, as static initializers run in textual order and
    /// the list would otherwise hold nulls. The park picks from the first five entries by index.
    /// </summary>
    public static IReadOnlyList<Mesh> All { get; } =
    [
        Lime, Leafy(Leaf, 2.1f), Leafy(Color.Hex(0x469B52), 1.8f), Leafy(Color.Hex(0xA5CE4E), 1.4f), Leafy(Leaf, 1.5f),
        Fir(Color.Hex(0x2F8A5B), 1), Fir(Color.Hex(0x3E9C63), 1.25f), Cherry, Leafy(Color.Hex(0xF2B13D), 1.6f),
    ];

    public static void Plant(this SceneObject parent, RandomSource random, float x, float z) =>
        parent.AddScenery(random.AnyOf(All), (x, TownPlan.Lawn, z), yaw: random.Range(0f, 360f));

    /// <summary>
    /// Only the crown scales with the radius. For Lime it starts at 1.4, inside the 1.8 high trunk,
    /// and ends at 1.4 + 1.85 * 1.7, about 4.5.
    /// </summary>
    private static Mesh Leafy(Color leaves, float radius) => Mesh.Build(m => m
        .Taper(DarkWood, (0.42f, 1.8f, 0.42f), (0.28f, 0.28f))
        .At((0, 1.4f, 0), scale: radius)
        .Lathe(leaves, [(0.35f, 0), (1, 0.55f), (0.95f, 1.15f), (0.5f, 1.7f), (0, 1.85f)], sides: 7));

    private static Mesh Fir(Color needles, float scale) => Mesh.Build(m => m.At(default, scale: scale)
        .Box(DarkWood, (0.36f, 0.9f, 0.36f))
        .Cone(needles, 1.6f, 2.4f, (0, 0.8f, 0), sides: 6)
        .Cone(needles.Lighter(0.08f), 1.2f, 2, (0, 2, 0), sides: 6)
        .Cone(needles.Lighter(0.16f), 0.8f, 1.6f, (0, 3.1f, 0), sides: 6));
}
