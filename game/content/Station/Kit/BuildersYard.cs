/*
 * Holds the ready-made props that BuildingSite scatters over its lots. The meshes are built once,
 * when the class is initialised, and are then shared. BuildingSite picks from Materials and
 * Machines by a number modulo the list's length, so adding or reordering entries changes what
 * existing sites show. Digger and Crane share the Crawler base and differ in what they carry.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station;

/// <summary>What builders leave standing about on a site.</summary>
internal static class BuildersYard
{
    /// <summary>
    /// Must stay above the meshes that use it: static initializers run in the order they are
    /// written, and a mesh built earlier would see an unset colour.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xE3C48C);

    /// <summary>
    /// Layers stack by adding heights: the bricks start at 0.16 on their pallet and the half layer
    /// at 0.16 + 0.55 = 0.71. The two upper planks rest across the gaps between the lower three.
    /// </summary>
    public static IReadOnlyList<Mesh> Materials { get; } =
    [
        Mesh.Build(m => m.Box(Wood, (1.9f, 0.16f, 1.4f)).Box(Brick, (1.6f, 0.55f, 1.1f), (0, 0.16f, 0))
            .Box(Brick.Lighter(0.15f), (0.8f, 0.3f, 1.1f), (-0.4f, 0.71f, 0))),
        Mesh.Build(m => m.Cone(Sand.Lighter(0.25f), 1.4f, 1.1f, sides: 7)
            .Rod(DarkWood, 0.05f, (0.4f, 0.5f, 0.3f), (0.9f, 1.7f, 0.6f), sides: 4)),
        Mesh.Build(m => m.Row(3, (0, 0, 0.45f), plank => plank.Box(PaleWood, (3.2f, 0.22f, 0.36f)))
            .Row(2, (0, 0, 0.45f), plank => plank.Box(Wood, (3, 0.22f, 0.36f), (0.15f, 0.22f, 0)))),
        Mesh.Build(m => m.Box(Iron, (1.3f, 0.6f, 0.8f), (0, 0.15f, 0)).Wheel(Slate, 0.28f, 1.5f, (0, 0.28f, 0), sides: 8)
            .At((0, 0.75f, -0.3f), pitch: 40)
            .Lathe(Orange, [(0, 0), (0.55f, 0.1f), (0.65f, 0.6f), (0.35f, 1.2f), (0, 0.9f)], sides: 8)),
    ];

    /// <summary>Each is about five metres long, along Z.</summary>
    public static IReadOnlyList<Mesh> Machines { get; } = [Mesh.Build(Digger), Mesh.Build(Tipper), Mesh.Build(Crane)];

    /// <summary>
    /// The white band is slightly wider than the cone it wraps: 0.17 against about 0.15 at height
    /// 0.3.
    /// </summary>
    public static Mesh TrafficCone { get; } = Mesh.Build(m => m
        .Box(Iron, (0.55f, 0.08f, 0.55f)).Cone(Red, 0.24f, 0.8f, sides: 6)
        .Cylinder(White, 0.17f, 0.18f, (0, 0.3f, 0), sides: 6, topRadius: 0.12f));

    /// <summary>Two bays along X, with a ladder.</summary>
    public static Mesh Scaffold { get; } = Mesh.Build(m => m
        .Row(3, (2, 0, 0), bay => bay.Row(2, (0, 0, 0.9f), pole => pole.Box(Blue, (0.11f, 3, 0.11f))))
        .Box(PaleWood, (4.4f, 0.12f, 0.95f), (0, 1.8f, 0))
        .Box(Blue, (4, 0.09f, 0.09f), (0, 2.75f, 0.45f))
        .Rod(Blue, 0.05f, (-2, 0.1f, 0.45f), (0, 1.8f, 0.45f), sides: 4)
        .Cylinder(Red, 0.22f, 0.36f, (-1.2f, 1.92f, 0), sides: 6)
        .At((1, 0, 1.15f), pitch: -17)
        .BothSides(side => side.Box(Wood, (0.08f, 2.3f, 0.08f), (0.3f, 0, 0)))
        .Row(4, (0, 0.48f, 0), rung => rung.Box(Wood, (0.6f, 0.07f, 0.07f), (0, 1.1f, 0))));

    /// <summary>
    /// The arm is at x = 0.45, beside the cab at -0.4. It climbs to 2.9 and comes down at z = 2.6,
    /// inside the bucket's outline.
    /// </summary>
    private static void Digger(MeshBuilder m) => Crawler(m, Brass)
        .Tube(Brass, 0.2f, [(0.45f, 1.1f, 0), (0.45f, 2.9f, 1.3f), (0.45f, 1, 2.6f)], sides: 4)
        .Profile(Iron, [(2.9f, 1.15f), (2.3f, 1.15f), (1.9f, 0.4f), (2.7f, 0.3f), (3.05f, 0.7f)], 0.9f, (0.45f, 0, 0));

    /// <summary>
    /// Jib, stay and hoist rope all end at one point, 4.6 up and 2.2 forward. The rope's lower end
    /// is hidden in the hook block, which rests on the girder's top at 1.9.
    /// </summary>
    private static void Crane(MeshBuilder m) => Crawler(m, Red)
        .Rod(White, 0.17f, (0.45f, 1.1f, -0.2f), (0.45f, 4.6f, 2.2f), sides: 4)
        .Rod(Iron, 0.04f, (0.45f, 1.4f, -1.8f), (0.45f, 4.6f, 2.2f), sides: 4)
        .Rod(Iron, 0.04f, (0.45f, 2, 2.2f), (0.45f, 4.6f, 2.2f), sides: 4)
        .Box(Brass, (0.3f, 0.35f, 0.3f), (0.45f, 1.9f, 2.2f))
        .Box(Teal, (2.6f, 0.3f, 0.36f), (0.45f, 1.6f, 2.2f));

    /// <summary>
    /// The tracks run from z = -2.05 to 0.65, set back so that an arm in front keeps the whole
    /// machine roughly centred. It returns the builder so that callers can go on in the same frame.
    /// </summary>
    private static MeshBuilder Crawler(MeshBuilder m, Color paint) => m
        .BothSides(side => side.Box(Iron, (0.55f, 0.6f, 2.7f), (0.75f, 0, -0.7f), bevel: 0.18f))
        .Box(paint, (1.9f, 0.75f, 2.2f), (0, 0.6f, -0.8f), bevel: 0.1f)
        .Box(Pane, (0.95f, 0.8f, 1.1f), (-0.4f, 1.35f, -0.4f))
        .Box(paint, (1.1f, 0.14f, 1.25f), (-0.4f, 2.15f, -0.4f));

    /// <summary>
    /// The wheels' middles are as high as their radius, so they touch the ground. The sand starts
    /// at the tray's rim, 0.75 + 0.95 = 1.7, and is narrower than it.
    /// </summary>
    private static void Tipper(MeshBuilder m) => m
        .Row(2, (0, 0, 2.4f), axle => axle.Wheel(Iron, 0.48f, 2, (0, 0.48f, 0), sides: 8))
        .Box(Teal, (1.8f, 0.85f, 1.4f), (0, 0.45f, 1.4f), bevel: 0.1f)
        .Box(Pane, (1.65f, 0.55f, 1.1f), (0, 1.3f, 1.3f))
        .Box(Teal, (1.8f, 0.14f, 1.25f), (0, 1.85f, 1.3f))
        .Taper(Orange, (1.6f, 0.95f, 2.3f), (2, 2.7f), (0, 0.75f, -0.8f))
        .Taper(Sand.Lighter(0.25f), (1.7f, 0.5f, 2.4f), (0.3f, 0.9f), (0, 1.7f, -0.8f));
}
