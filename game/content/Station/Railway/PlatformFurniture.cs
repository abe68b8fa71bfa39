/*
 * Supplies the meshes and furniture that PlatformBuilder sets out on a platform, and joins them
 * into a small portrait for its icon. Slab and Paving take the size, so the same code makes the
 * full platform and the icon's piece of 4 by 2.8. The slab is separate from the paving because it
 * stays in view while a building site replaces the furnishings.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Railway;

/// <summary>A platform's own models. Its body is measured from the middle of its edge and reaches south.</summary>
internal static class PlatformFurniture
{
    private static readonly Color Flagstone = Color.Hex(0xE9DFCB);

    /// <summary>
    /// PlatformBuilder draws this bench and takes its rest points from the same value, so that
    /// sitters match the seats.
    /// </summary>
    public static Furniture Seating { get; } = Props.Bench(4, Orange.Darker(0.08f));

    /// <summary>A valanced roof over a stair head, where it hides nobody who waits.</summary>
    public static Furniture Canopy { get; } = new(m => m
        .Row(2, (4.6f, 0, 0), end => end.Row(2, (0, 0, 3.3f), post => post.Box(Trim, (0.16f, 3, 0.16f))))
        .Box(Cream, (5.3f, 0.3f, 3.9f), (0, 2.85f, 0))
        .Each([Red, Cream, Red, Cream, Red, Cream, Red], (0.8f, 0, 0), (stripe, color) =>
            stripe.Roof(color, (0.8f, 0.85f, 4.2f), (0, 3.15f, 0))))
    {
        // Deliberately empty: the posts stand around a stair head and must not narrow the way to
        // it.
        Obstacles = [],
    };

    public static Furniture LuggageCart { get; } = new(m => m
        .Box(Wood, (2, 0.12f, 1), (0, 0.36f, 0))
        .Row(2, (1.3f, 0, 0), axle => axle.At((0, 0.2f, 0), yaw: 90).Wheel(Iron, 0.2f, 1.1f, sides: 6))
        .Tube(Iron, 0.04f, [(1, 0.4f, 0), (1.4f, 1.1f, 0)], sides: 4)
        .Box(DarkWood, (0.9f, 0.55f, 0.8f), (-0.45f, 0.48f, 0))
        .Box(Teal, (0.7f, 0.28f, 0.55f), (-0.45f, 1.03f, 0), yaw: 15)
        .Suitcase(Red, (0.5f, 0.48f, 0.1f)));

    /// <summary>
    /// The panel at 0.09 and the digits at 0.11 lie just before the board's face at 0.08, so only
    /// that face shows the number.
    /// </summary>
    public static Furniture NumberSign(int number) => new(m => m
        .Box(Trim, (0.14f, 2.3f, 0.14f))
        .Box(White, (1.5f, 1.5f, 0.16f), (0, 2.2f, 0))
        .Panel(Blue, (1.3f, 1.3f), (0, 2.3f, 0.09f))
        .Letters(White, $"{number}", 0.8f, (0, 2.95f, 0.11f)))
    {
        // Only the post blocks; the wider board begins at 2.2, over the walkers' heads.
        Obstacles = [Furniture.Block(0.2f, 0.2f)],
    };

    /// <summary>
    /// Bed lies below zero. Were it -1, the brick would be 0.8 high and end at -0.2, where the
    /// flagstone takes over up to 0.
    /// </summary>
    public static Mesh Slab(Vector2 size) => Mesh.Build(m => m
        .Box(Brick, (size.X, -Tracks.Bed - 0.2f, size.Y), (0, Tracks.Bed, size.Y / 2))
        .Box(Flagstone.Darker(0.06f), (size.X + 0.1f, 0.2f, size.Y + 0.1f), (0, -0.2f, size.Y / 2)));

    /// <summary>
    /// The tiles are shifted 0.4 from the middle to leave 1.1 free at the edge for the white and
    /// brass lines, and 0.3 at the back.
    /// </summary>
    public static Mesh Paving(Vector2 size) => Mesh.Build(m => m
        .Add(Floors.Tiled(size - new Vector2(0.6f, 1.4f), (3, 2.8f), Flagstone, Flagstone.Darker(0.04f)),
            (0, 0, (size.Y / 2) + 0.4f))
        .Floor(White, (size.X, 0.45f), (0, Floors.Room, 0.22f))
        .Floor(Brass, (size.X, 0.28f), (0, Floors.Room, 0.85f)));

    /// <summary>A short piece of platform with its track, for an icon.</summary>
    public static Mesh Portrait(int number) => Mesh.Build(m => m
        .Add(Slab(new(4, 2.8f))).Add(Paving(new(4, 2.8f)))
        .Box(Ballast, (4, 0.2f, 3), (0, Tracks.Bed - 0.2f, -1.5f))
        .Add(Tracks.Stretch(4), (0, 0, -Tracks.FromPlatform))
        .Add(NumberSign(number).Mesh, (-0.4f, Tracks.Bed, 1.4f), scale: 1.5f)
        .Add(Seating.Mesh, (0, 0, 2.2f)));
}
