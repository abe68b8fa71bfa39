using Game.Content.Models.People;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station;

/// <summary>Furniture and small shapes that turn up all over the station.</summary>
public static class Props
{
    private static readonly Mesh Puff = Mesh.Build(m => m.Sphere(Color.White, radius: 0.08f, sides: 6));

    public static Furniture RubbishBin { get; } = new(m => m
        .Cylinder(Green, 0.3f, 0.8f, topRadius: 0.38f)
        .Cylinder(Green.Darker(0.3f), 0.42f, 0.1f, (0, 0.8f, 0))
        .Dome(Steel, 0.36f, (0, 0.9f, 0))
        .Box(Iron, (0.36f, 0.14f, 0.1f), (0, 0.95f, 0.3f))
        .Dial(White, 0.13f, (0, 0.48f, 0.37f), sides: 6));

    public static Furniture VendingMachine { get; } = new(m => m
        .Box(Red, (1.3f, 2.1f, 0.85f), bevel: 0.08f)
        .Panel(White, (1.05f, 0.22f), (0, 1.76f, 0.435f))
        .Panel(Navy, (0.75f, 1.1f), (-0.16f, 0.58f, 0.435f))
        .Panel(Steel, (0.22f, 0.5f), (0.42f, 1.05f, 0.435f))
        .Panel(Iron, (0.75f, 0.22f), (-0.16f, 0.2f, 0.435f))
        .Each([Yellow, Mint, Pink], (0, 0.34f, 0), (shelf, color) =>
            shelf.Row(3, (0.23f, 0, 0), can => can.Panel(color, (0.15f, 0.24f), (-0.16f, 1.01f, 0.45f)))))
    {
        Views = [(0, 1.1f, Facing.North)],
    };

    public static Furniture PottedPlant { get; } = new(m => m
        .Cylinder(Brick, 0.26f, 0.5f, sides: 6, topRadius: 0.36f)
        .Sphere(Leaf, 0.48f, (0, 0.92f, 0), sides: 7)
        .Sphere(Leaf.Lighter(0.18f), 0.32f, (0.08f, 1.4f, 0.05f), sides: 6));

    /// <summary>An engineer at a desk of dials, for the rooms that no visitor enters.</summary>
    public static Furniture ControlDesk { get; } = new(m => m
        .Desk(Slate, Steel, width: 1.5f)
        .Each([Red, Yellow, Green], (0.42f, 0, 0), (dial, color) => dial
            .Cylinder(color, 0.13f, 0.1f, (0, 1, 0), sides: 6)
            .Dial(White, 0.15f, (0, 0.58f, 0.46f), sides: 8)))
    {
        Staff = [(Looks.Engineer, (0, -0.9f))],
    };

    /// <summary>A slatted bench with so many seats side by side.</summary>
    public static Furniture Bench(int seats, Color slats)
    {
        var width = seats * Seat.Width;
        return new Furniture(m => m
            .Box(slats, (width, 0.1f, 0.56f), (0, Furniture.SeatHeight - 0.1f, 0))
            .Row(2, (0, 0.24f, 0), slat => slat.Box(slats, (width, 0.18f, 0.08f), (0, 0.7f, -0.31f)))
            .BothSides(side =>
                side.Profile(Trim, [(0.26f, 0), (0.26f, 0.36f), (-0.34f, 0.36f), (-0.34f, 1), (-0.44f, 1), (-0.44f, 0)],
                0.1f, ((width / 2) - 0.15f, 0, 0))))
        {
            Seats = Seat.Row(seats),
        };
    }

    /// <summary>A travel poster for a wall: mountains under a sky of the given colour.</summary>
    public static Furniture Poster(Color sky) => new(m => m.At((0, 0.95f, 0))
        .Frame(White, sky, (1.1f, 1.4f))
        .Dial(Lamplight, 0.17f, (0.2f, 1.02f, 0.05f), sides: 8)
        .Cutout(Trim, [(-0.47f, 0.08f), (0.47f, 0.08f), (0.47f, 0.4f), (0.25f, 0.65f), (0.08f, 0.48f), (-0.18f, 0.9f),
            (-0.47f, 0.45f)], (0, 0, 0.05f)))
    {
        Obstacles = [],
    };

    /// <summary>
    /// One shape for each of <paramref name="items"/>, <paramref name="step"/> apart and centred on the origin.
    /// </summary>
    public static MeshBuilder Each<T>(this MeshBuilder m, T[] items, Xyz step, Action<MeshBuilder, T> shape)
    {
        var index = 0;
        return m.Row(items.Length, step, placed => shape(placed, items[index++]));
    }

    public static MeshBuilder Chair(this MeshBuilder m, Color frame, Color cushion) => m
        .Row(2, (0, 0, 0.4f), legs => legs.Box(frame, (0.46f, 0.36f, 0.06f)))
        .Box(cushion, (0.54f, 0.1f, 0.52f), (0, Furniture.SeatHeight - 0.1f, 0))
        .Box(frame, (0.54f, 0.55f, 0.07f), (0, Furniture.SeatHeight - 0.05f, -0.29f));

    /// <summary>An armchair or, with more seats, a sofa.</summary>
    public static MeshBuilder Armchair(this MeshBuilder m, Color velvet, int seats = 1) => m
        .Box(velvet.Lighter(0.2f), (seats * Seat.Width, Furniture.SeatHeight, 0.72f))
        .Box(velvet, ((seats * Seat.Width) + 0.1f, 1.1f, 0.24f), (0, 0, -0.42f), bevel: 0.1f)
        .BothSides(side => side.Box(velvet, (0.18f, 0.68f, 0.85f), ((seats * Seat.Width / 2) + 0.05f, 0, -0.05f)));

    public static MeshBuilder Suitcase(this MeshBuilder m, Color color, Xyz at) => m
        .Box(color, (0.7f, 0.5f, 0.3f), at, bevel: 0.06f)
        .Box(Iron, (0.26f, 0.08f, 0.06f), (at.X, at.Y + 0.5f, at.Z))
        .Panel(Cream, (0.18f, 0.14f), (at.X + 0.12f, at.Y + 0.2f, at.Z + 0.16f));

    /// <summary>An upright clock about the origin, at ten past ten.</summary>
    public static MeshBuilder ClockFace(this MeshBuilder m, float radius)
    {
        var face = m.At(default, scale: radius).Dial(Brass, 1.12f, sides: 14).Dial(White, 1, (0, 0, 0.02f), sides: 14);
        face.At((0, 0, 0.04f), roll: 55).Panel(Iron, (0.16f, 0.55f));
        face.At((0, 0, 0.04f), roll: -60).Panel(Iron, (0.12f, 0.82f));
        return m;
    }

    /// <summary>A counter's body under its worktop, which is one metre high.</summary>
    public static MeshBuilder Desk(this MeshBuilder m, Color body, Color top, float width) => m
        .Box(body.Darker(0.3f), (width - 0.1f, 0.12f, 0.8f))
        .Box(body, (width, 0.78f, 0.9f), (0, 0.12f, 0))
        .Box(top, (width + 0.16f, 0.1f, 1.06f), (0, 0.9f, 0), bevel: 0.04f);

    public static MeshBuilder Till(this MeshBuilder m, Xyz at) => m
        .Taper(Iron, (0.5f, 0.18f, 0.42f), (0.42f, 0.26f), at)
        .Box(Steel, (0.36f, 0.22f, 0.08f), (at.X, at.Y + 0.18f, at.Z))
        .Panel(Mint, (0.28f, 0.13f), (at.X, at.Y + 0.23f, at.Z + 0.05f));

    /// <summary>A picture to hang a centimetre before a wall, with the middle of its lower edge on the origin.</summary>
    public static MeshBuilder Frame(this MeshBuilder m, Color frame, Color canvas, (float X, float Y) size) => m
        .Box(frame, (size.X, size.Y, 0.06f))
        .Panel(canvas, (size.X - 0.16f, size.Y - 0.16f), (0, 0.08f, 0.04f));

    /// <summary>A thin plume that rises from <paramref name="at"/>.</summary>
    public static Action<SceneObject> Steam(Xyz at, float size = 1) => piece =>
    {
        var plume = new ParticleSystem(Puff)
        {
            Loops = true,
            Count = 4,
            Lifetime = 2,
            Speed = 0.5f,
            Spread = 0.1f,
            Gravity = 0,
            Growth = 2.2f
        };
        var transform = piece.AddChild("Steam", plume).Transform;
        (transform.LocalPosition, transform.LocalScale) = (at, new Vector3(size));
    };
}
