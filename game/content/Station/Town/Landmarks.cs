/*
 * Builds the meshes of a hotel, a store and a bandstand once, when the class is initialized, and
 * describes a bus shelter as furniture. The hotel and the store share one scheme: a body set back
 * by half of Depth so that its front lies at z = 0, a roof stacked up from Eaves, then Doorway on
 * the unshifted builder. Details on the fronts step forward by about 0.02 a layer, so that
 * surfaces don't flicker against each other.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.StreetFurniture;
using static Game.Content.Station.Town.Houses;

namespace Game.Content.Station.Town;

/// <summary>The station's larger neighbours. The hotel and the store have their doorway on the origin.</summary>
internal static class Landmarks
{
    private const float Depth = 11;

    public static Mesh Hotel { get; } = Mesh.Build(m =>
    {
        // Must agree with the storeys given to Body, since the roof parts take their height from
        // it.
        const float Eaves = 3 * Storey;
        // The lower roof narrows to 14 by Depth - 2.6 and ends at Eaves + 0.2 + 2.2 = Eaves + 2.4,
        // just where the upper one starts with the same outline. Change both together, or a step
        // or gap appears.
        m.At((0, 0, -Depth / 2)).Body(Color.Hex(0xF6C9A8), 16.4f, Depth, storeys: 3)
            .Row(2, (0, 2 * Storey, 0), cornice => cornice.Box(Cream, (16.8f, 0.25f, Depth + 0.4f), (0, (2 * Storey) - 0.05f, 0)))
            .Taper(Navy.Lighter(0.25f), (16.6f, 2.2f, Depth + 0.2f), (14, Depth - 2.6f), (0, Eaves + 0.2f, 0))
            .Taper(Navy.Lighter(0.38f), (14, 0.8f, Depth - 2.6f), (7, 0.2f), (0, Eaves + 2.4f, 0))
            .Row(2, (10, 0, 0), chimney => chimney.Box(Brick, (0.9f, 1.7f, 1.4f), (0, Eaves + 2.3f, 0)))
            .Row(5, (2.9f, 0, 0), dormer => dormer.At((0, Eaves + 0.4f, (Depth / 2) - 0.8f))
                .Box(Cream, (1.2f, 1.3f, 1.4f)).Panel(Pane, (0.8f, 0.9f), (0, 0.2f, 0.72f)));
        Doorway(m, Red.Darker(0.15f));
        m.Box(Red.Darker(0.15f), (4.4f, 0.8f, 0.14f), (0, 4.9f, 0.1f))
            .Row(4, (0.9f, 0, 0), star => star.Dial(Brass, 0.3f, (0, 5.3f, 0.19f), sides: 5));
    });

    public static Mesh Store { get; } = Mesh.Build(m =>
    {
        const float Eaves = 2 * Storey;
        m.At((0, 0, -Depth / 2)).Body(Color.Hex(0xBFE5DC), 16.4f, Depth, storeys: 2)
            .Box(Cream, (16.9f, 0.45f, Depth + 0.5f), (0, Eaves, 0))
            .Floor(Slate.Lighter(0.3f), (15.9f, Depth - 0.5f), (0, Eaves + 0.47f, 0))
            .Row(2, (9.5f, 0, 0), skylight => skylight.Roof(Pane, (3.2f, 1, 4.4f), (0, Eaves + 0.45f, 0)))
            .Cylinder(Cream, 2.5f, 1, (0, Eaves + 0.45f, 0))
            .Dome(Teal, 2.3f, (0, Eaves + 1.45f, 0))
            .Cone(Brass, 0.3f, 1.2f, (0, Eaves + 3.6f, 0), sides: 5);
        Doorway(m, Teal);
        // The frame reaches from x = 2.7 to 7.7, which clears the door lamps: their outer edge is
        // at 2.25 + 0.22 = 2.47.
        m.BothSides(side => side.At((5.2f, 0, 0))
            .Panel(Trim, (5, 2.6f), (0, 0, 0.06f)).Panel(Pane, (4.6f, 1.8f), (0, 0.4f, 0.08f))
            .Each([Pink, Yellow, Purple], (1.4f, 0, 0), (dress, color) =>
                dress.Cutout(color, [(-0.4f, 0.45f), (0.4f, 0.45f), (0.15f, 1.5f), (-0.15f, 1.5f)], (0, 0, 0.1f)))
            .At((0, 3.1f, 0)).Awning(Teal, stripes: 7));
    });

    /// <summary>
    /// The posts stand on the 0.5 high floor and end at 3.1, a little above the roof's rim at 3, so
    /// no gap shows.
    /// </summary>
    public static Mesh Bandstand { get; } = Mesh.Build(m => m
        .Cylinder(Stone, 3.1f, 0.5f, sides: 8)
        .Around(8, post => post.Box(White, (0.18f, 2.6f, 0.18f), (0, 0.5f, 2.6f)))
        .Lathe(Teal, [(3.4f, 3), (1.3f, 4.1f), (0.2f, 5.1f), (0, 5.1f)], sides: 8)
        .Sphere(Brass, 0.25f, (0, 5.3f, 0), sides: 5));

    /// <summary>It stands on the kerb with its back to the station.</summary>
    public static Furniture BusShelter { get; } = new(m => m
        .BothSides(side => side.Box(Trim, (0.12f, 2.4f, 0.12f), (2.1f, 0, -0.6f)))
        .Panel(Glass, (4.1f, 1.8f), (0, 0.4f, -0.6f))
        .Box(Blue, (4.6f, 0.14f, 1), (0, 2.4f, -0.3f))
        .Box(Steel, (0.1f, 2.7f, 0.1f), (3, 0, 0.3f))
        .Dial(Blue, 0.5f, (3, 2.7f, 0.37f)).Panel(White, (0.62f, 0.36f), (3, 2.56f, 0.39f))
        .Row(2, (0.34f, 0, 0), wheel => wheel.Dial(Iron, 0.08f, (3, 2.54f, 0.41f), sides: 6)));

    /// <summary>
    /// Expects the building's front at z = 0. The smaller iron arch lies before the stone one,
    /// which stays visible as a rim.
    /// </summary>
    private static void Doorway(MeshBuilder m, Color color) => m
        .Cutout(Stone, Halls.Shell.Arch(3.9f, 3.9f), (0, 0, 0.22f))
        .Cutout(Iron, Halls.Shell.Arch(3, 3.4f), (0, 0, 0.24f))
        .Floor(color, (3, 2.4f), (0, Floors.Room, 1.2f))
        .BothSides(side => side.Sphere(Lamplight, 0.22f, (2.25f, 2.9f, 0.3f), sides: 5));
}
