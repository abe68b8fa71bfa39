/*
 * Builds the town's vehicle meshes once, as static values that are placed many times over. Saloon
 * puts a body on the wheels and lamps from Running, and Taxi and the private cars add paint or a
 * box to it; Bus uses Running directly.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Town;

/// <summary>What drives and parks in the town, facing +Z.</summary>
internal static class Cars
{
    /// <summary>
    /// Must stay above the meshes: static initializers run in textual order, and Saloon and Bus
    /// read this colour while building.
    /// </summary>
    private static readonly Color Windows = Pane.Darker(0.22f);

    public static Mesh Taxi { get; } = Mesh.Build(m => Saloon(m, Brass).Box(White, (0.7f, 0.22f, 0.3f), (0, 1.62f, -0.25f)));

    public static Mesh Bus { get; } = Mesh.Build(m => Running(m, wheelbase: 4.6f, width: 2.3f, length: 7.6f)
        .Box(Red, (2.2f, 1.1f, 7.6f), (0, 0.35f, 0))
        .Box(Windows, (2.1f, 0.85f, 7.4f), (0, 1.45f, 0))
        .Row(6, (0, 0, 1.42f), pillar => pillar.Box(Cream, (2.16f, 0.85f, 0.2f), (0, 1.45f, 0)))
        .Box(Cream, (2.24f, 0.36f, 7.6f), (0, 2.3f, 0), bevel: 0.16f)
        .Row(2, (0, 0, 3), hatch => hatch.Box(Steel, (1, 0.1f, 1.1f), (0, 2.66f, 0))));

    /// <summary>
    /// Grounds picks the first four by index for its parked cars, so keep at least four entries.
    /// </summary>
    public static IReadOnlyList<Mesh> Private { get; } =
    [
        .. ((Color[])[Red, Blue, Mint, White]).Select(paint => Mesh.Build(m => Saloon(m, paint))),
        Mesh.Build(m => Saloon(m, Orange).Box(Cream, (1.8f, 1.2f, 2.2f), (0, 0.85f, -0.8f))),
    ];

    /// <summary>
    /// Profile points are Z and height. They run from -1.85 to 1.85, matching the length of 3.7
    /// given to Running, which places the lamps just beyond both ends; change them together.
    /// </summary>
    private static MeshBuilder Saloon(MeshBuilder m, Color paint) => Running(m, wheelbase: 2.3f, width: 1.84f, length: 3.7f)
        .Profile(paint, [(-1.85f, 0.28f), (1.85f, 0.28f), (1.85f, 0.8f), (1.5f, 0.98f), (-1.7f, 0.98f), (-1.85f, 0.85f)], 1.7f)
        .Taper(Windows, (1.6f, 0.55f, 2.3f), (1.36f, 1.5f), (0, 0.98f, -0.25f))
        .Box(paint, (1.42f, 0.09f, 1.56f), (0, 1.53f, -0.25f));

    /// <summary>Wheels and lamps.</summary>
    private static MeshBuilder Running(MeshBuilder m, float wheelbase, float width, float length) => m
        .Row(2, (0, 0, wheelbase), axle => axle.Wheel(Iron, 0.38f, width, (0, 0.38f, 0), sides: 8))
        .BothSides(side => side
            .Panel(Lamplight, (0.36f, 0.22f), ((width / 2) - 0.38f, 0.52f, (length / 2) + 0.01f))
            .Panel(Red.Darker(0.3f), (0.36f, 0.2f), ((width / 2) - 0.38f, 0.56f, -(length / 2) - 0.01f), yaw: 180));
}
