/*
 * Holds the models and behaviour of street furniture as Furniture values: a mesh recipe, the
 * blocks that walkers go around, and for some a Life function that adds moving parts to the placed
 * piece. The lamp, bench, fountain and stairs are built once and shared by all who place them, so
 * nothing that belongs to a single piece may be kept in them. Flower beds and taken benches depend
 * on arguments and are made anew at each call.
 */
using Game.Content.Models.People;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station;

/// <summary>What stands about on the concourse, the platforms and the pavements.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// These stay above the models because static initialisers run from top to bottom; a mesh built
    /// before them would get default colours.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xEFE6D5), Water = Color.Hex(0x62C6F2);

    private static readonly Mesh Drop = Mesh.Build(m => m.Sphere(Pane.Lighter(0.6f), radius: 0.11f, sides: 4));

    /// <summary>
    /// Parts are given by the height of their underside: the foot ends at 0.6 and the post at 3.
    /// The lantern starts at 2.85, inside the post, so that no gap shows.
    /// </summary>
    public static Furniture Lamp { get; } = new(m => m
        .Taper(Trim, (0.34f, 0.6f, 0.34f), (0.14f, 0.14f))
        .Box(Trim, (0.12f, 2.4f, 0.12f), (0, 0.6f, 0))
        .Taper(Lamplight, (0.34f, 0.66f, 0.34f), (0.52f, 0.52f), (0, 2.85f, 0))
        .Taper(Trim, (0.54f, 0.3f, 0.54f), (0.06f, 0.06f), (0, 3.51f, 0)))
    {
        Obstacles = [Furniture.Block(0.3f, 0.3f)],
    };

    /// <summary>
    /// TakenBench borrows this mesh and these seats, so a change here also moves whoever sits
    /// there.
    /// </summary>
    public static Furniture Bench { get; } = Props.Bench(3, Wood);

    /// <summary>
    /// Each sheet of water lies 0.02 above what is under it, as 0.38 and 0.4 in the basin or 1.58
    /// and 1.6 in the bowl, because surfaces at one height would flicker.
    /// </summary>
    public static Furniture Fountain { get; } = new(m => m
        .Lathe(Stone, [(2.6f, 0), (2.6f, 0.55f), (2.2f, 0.55f), (2.2f, 0.3f)], sides: 12)
        .Disc(Water, 2.25f, (0, 0.38f, 0))
        .Disc(Water.Lighter(0.35f), 1.45f, (0, 0.4f, 0))
        .Lathe(Stone, [(0.55f, 0.3f), (0.25f, 1.1f), (1.15f, 1.45f), (1.15f, 1.58f), (0, 1.58f)], sides: 8)
        .Disc(Water, 0.98f, (0, 1.6f, 0), sides: 8)
        .Lathe(Brass, [(0.24f, 1.6f), (0.1f, 2), (0.32f, 2.2f), (0, 2.45f)], sides: 6))
    {
        // Three overlapping blocks stand in for the round basin of radius 2.6. Their corners reach
        // about 2.87 and 2.83 from the middle, where a single square of 5 would reach 3.54.
        Obstacles = [Furniture.Block(5, 2.8f), Furniture.Block(2.8f, 5), Furniture.Block(4, 4)],
        Life = piece =>
        {
            // A new system for each piece, while the mesh of the drop is shared.
            var spray = new ParticleSystem(Drop) { Loops = true, Count = 22, Lifetime = 1.15f, Speed = 3.6f, Spread = 1.5f };
            piece.AddChild("Spray", spray).Transform.LocalPosition = Vector3.UnitY * 2.3f;
        },
    };

    /// <summary>Stairs to an underpass, with the top step on the origin. Walkers pass out of sight under the hood.</summary>
    public static Furniture Stairs { get; } = new(m => m
        .Each([0.85f, 0.7f, 0.52f, 0.34f, 0.16f], (0, 0, 0.42f), (step, shade) => step
            .Floor(Color.Lerp(Stone, Iron, shade), (2.3f, 0.34f), (0, Floors.Rug + 0.02f, -1.05f)))
        .Floor(Iron, (2.3f, 2.2f), (0, Floors.Rug, -1.1f))
        .BothSides(side => side
            .Box(Brick, (0.28f, 0.8f, 4.8f), (1.28f, 0, -2.4f))
            .Box(Stone, (0.38f, 0.1f, 2.1f), (1.28f, 0.8f, -1))
            .At((1.39f, 0, 0), yaw: 90).Cutout(Pane, [(2.25f, 1), (4.3f, 1), (3.7f, 1.9f), (2.25f, 2.1f)]))
        .Profile(Trim, [(-2, 0), (-2, 2.4f), (-3.9f, 2.15f), (-4.75f, 0.9f), (-4.75f, 0)], 2.74f)
        .Panel(Iron.Darker(0.45f), (2.2f, 1.95f), (0, 0, -1.98f))
        .Box(Blue, (1.3f, 0.62f, 0.12f), (0, 2, -1.94f))
        .Cutout(White, [(-0.45f, 0), (0.45f, 0), (0.45f, 0.45f), (0.15f, 0.45f), (0.15f, 0.3f), (-0.15f, 0.3f), (-0.15f, 0.15f),
            (-0.45f, 0.15f)], (0, 2.08f, -1.86f)))
    {
        // Two side walls and a back wall. The side at the origin stays open, which is the only way
        // in, and leaves a lane about 2.26 wide.
        Obstacles =
        [
            Furniture.Block(0.3f, 4.8f, -1.28f, -2.4f),
            Furniture.Block(0.3f, 4.8f, 1.28f, -2.4f),
            Furniture.Block(2.8f, 0.3f, z: -4.65f),
        ],
    };

    /// <summary>A stone trough of greenery with flowers in it.</summary>
    public static Furniture FlowerBed(float length, Color bloom) => new(m => m
        .Box(Stone, (length, 0.4f, 1.1f))
        .Taper(Leaf, (length - 0.25f, 0.3f, 0.85f), (length - 0.5f, 0.6f), (0, 0.4f, 0))
        .Row((int)(length / 0.75f), (0.68f, 0, 0), flowers => flowers
            .Cylinder(bloom, 0.1f, 0.16f, (-0.14f, 0.66f, 0.16f), sides: 4, topRadius: 0.2f)
            .Disc(White, 0.13f, (0.17f, 0.74f, -0.14f), sides: 5)));

    /// <summary>A bench with somebody on it who has all day.</summary>
    public static Furniture TakenBench(int look) => new(m => m.Add(Bench.Mesh))
    {
        Life = piece => piece.AddAt(
            Bench.Seats[look % Bench.Seats.Count].At, new Figure(Looks.Visitors[look]) { IsSitting = () => true }),
    };
}
