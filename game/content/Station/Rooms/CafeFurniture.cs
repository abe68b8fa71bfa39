/*
 * Defines the café's furniture as static properties, built once. A piece holds its mesh and, where
 * people use it, the queue, seats, views or staff in the same local coordinates. The private
 * extension methods at the end draw parts such as cups and cakes in whatever frame they are given,
 * so callers position them with At or a repeated row. Stripes, Cake and BackBar return nothing and
 * therefore end a chain.
 */
using Game.Content.Models.People;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>What stands in the café.</summary>
internal static class CafeFurniture
{
    /// <summary>
    /// Initialisers run in textual order, so these colours stay above the furniture that uses them.
    /// </summary>
    private static readonly Color Coffee = Color.Hex(0x5A3624), Crust = Color.Hex(0xE0A050);

    /// <summary>A steaming cup as tall as a barista, on a pillar.</summary>
    public static Furniture Emblem { get; } = new(m => m
        .Box(Trim, (1, 1.7f, 1), bevel: 0.1f)
        .At((0, 1.7f, 0), yaw: 35, scale: 5.5f).Cup(Red, sides: 14))
    {
        // The steam isn't scaled with the cup: the rim is at 1.7 + 0.18 × 5.5 = 2.69, and the
        // steam starts just above it.
        Obstacles = [Furniture.Block(1, 1)],
        Life = Props.Steam((0, 2.8f, 0), size: 2),
    };

    public static Furniture CoffeeCounter { get; } = new(m =>
    {
        m.Desk(Brick, PaleWood, width: 3.6f).Till((0.35f, 1, 0)).Stripes(Cream);
        m.Each([White, Red, Mint], (0.36f, 0, 0), (top, color) => top.At((1.25f, 1, 0.2f)).Cup(color));
        m.At((-1.05f, 1, -0.05f))
            .Box(Red, (1.2f, 0.7f, 0.45f), (0, 0, -0.15f), bevel: 0.06f)
            .Box(Steel, (1.24f, 0.2f, 0.75f), (0, 0.52f, 0), bevel: 0.05f)
            .Box(Iron, (1.1f, 0.05f, 0.35f), (0, 0, 0.25f))
            .Row(2, (0.5f, 0, 0), tap => tap.Box(Iron, (0.12f, 0.16f, 0.3f), (0, 0.36f, 0.26f)).At((0, 0.05f, 0.25f)).Cup(White))
            .Cylinder(Coffee, 0.12f, 0.3f, (0.3f, 0.72f, 0), sides: 6, topRadius: 0.22f);
        m.BackBar([Coffee, Red, Brass, Mint, Coffee, White]);
    })
    {
        // Queue and barista stand on either side of the desk, close to the till's x of 0.35. The
        // steam rises from the coffee machine, whose top is at 1 + 0.52 + 0.2 = 1.72.
        Queue = Furniture.Line((0.4f, 1.05f, Facing.North), length: 4),
        Staff = [(Looks.Barista, (0.5f, -1))],
        Life = Props.Steam((-1.35f, 1.75f, 0)),
    };

    public static Furniture PastryCounter { get; } = new(m =>
    {
        m.Desk(Teal, PaleWood, width: 3.6f).Till((-0.5f, 1, 0)).Stripes(Cream);
        m.Each([Pink, Crust, Coffee, Yellow], (0.4f, 0, 0), (tray, icing) =>
            tray.Row(2, (0, 0, 0.38f), bun => bun.Torus(icing, 0.11f, 0.06f, (0.85f, 1.07f, 0), sides: 6)));
        m.Box(Glass, (1.75f, 0.42f, 0.86f), (0.85f, 1, 0))
            .Cylinder(DarkWood, 0.24f, 0.2f, (-1.35f, 1, 0), sides: 6, topRadius: 0.32f)
            .At((-1.35f, 1.1f, 0)).Around(3, loaf => loaf.Rod(Crust, 0.08f, (0, 0, 0.06f), (0, 0.6f, 0.22f), sides: 5));
        m.BackBar([Crust, Crust, Pink, Cream, Crust, Pink]);
    })
    {
        Queue = Furniture.Line((-0.5f, 1.05f, Facing.North), length: 4),
        Staff = [(Looks.Chef, (-0.4f, -1))],
    };

    /// <summary>
    /// Half a turn copies the chair and cup to the other side. The chairs' distance of 0.9 is
    /// repeated in Seats, and the two must agree.
    /// </summary>
    public static Furniture RoundTable { get; } = new(m => m
        .Lathe(Trim, [(0.32f, 0), (0.06f, 0.1f), (0.06f, 0.72f)], sides: 6)
        .Cylinder(White, 0.58f, 0.07f, (0, 0.72f, 0), sides: 14)
        .Around(2, half => half.At((0.9f, 0, 0), yaw: Facing.West).Chair(DarkWood, Red))
        .Around(2, half => half.At((0.26f, 0.79f, 0.1f)).Cup(Teal)))
    {
        Seats = Seat.FaceToFace(0.9f),
    };

    public static Furniture CakeDisplay { get; } = new(m =>
    {
        m.Box(Pink, (1.9f, 0.75f, 0.95f), bevel: 0.08f).Box(White, (1.8f, 0.05f, 0.85f), (0, 1.3f, 0));
        m.Each([Coffee, Yellow, Mint], (0.6f, 0, 0), (shelf, sponge) => shelf.Cake(sponge, (0, 0.75f, 0.1f)));
        // A cake is 0.36 high with its cherry. The lower ones end at 1.11, below the shelf at 1.3,
        // and these at 1.71, inside glass that ends at 1.85.
        m.Each([Red, Purple], (0.8f, 0, 0), (shelf, sponge) => shelf.Cake(sponge, (0, 1.35f, 0)));
        m.Box(Glass, (1.86f, 1.1f, 0.9f), (0, 0.75f, 0));
    })
    {
        Views = [(-0.55f, 1.1f, Facing.North), (0.55f, 1.1f, Facing.North)],
    };

    /// <summary>A chalkboard for the wall.</summary>
    public static Furniture Menu { get; } = new(m => m.At((0, 1.35f, 0))
        .Frame(Wood, Iron, (1.7f, 1.05f))
        .Each([White, Yellow, White], (0, 0.24f, 0), (line, chalk) => line
            .Panel(chalk, (0.85f, 0.07f), (-0.22f, 0.49f, 0.05f))
            .Panel(Pink, (0.2f, 0.07f), (0.52f, 0.49f, 0.05f))));

    /// <summary>
    /// The coffee lies 0.008 under the rim, and the rim turns in to 0.095 to cover the edge of the
    /// 0.1 disc.
    /// </summary>
    private static MeshBuilder Cup(this MeshBuilder m, Color color, int sides = 6) => m
        .Cylinder(White, 0.15f, 0.02f, sides: sides)
        .Lathe(color, [(0.06f, 0.02f), (0.11f, 0.1f), (0.11f, 0.18f), (0.095f, 0.18f)], sides: sides)
        .Disc(Coffee, 0.1f, (0, 0.172f, 0), sides)
        .Box(color, (0.07f, 0.08f, 0.03f), (0.13f, 0.08f, 0));

    private static void Cake(this MeshBuilder m, Color sponge, Xyz at) => m.At(at)
        .Cylinder(sponge, 0.24f, 0.2f, sides: 8)
        .Cylinder(White, 0.25f, 0.05f, (0, 0.2f, 0), sides: 8)
        .Sphere(Red, 0.06f, (0, 0.3f, 0), sides: 4);

    /// <summary>
    /// Six stripes span 5 × 0.58 + 0.26 = 3.16, which suits the 3.6 wide desks of both callers.
    /// </summary>
    private static void Stripes(this MeshBuilder m, Color color) =>
        m.Row(6, (0.58f, 0, 0), front => front.Panel(color, (0.26f, 0.6f), (0, 0.2f, 0.46f)));

    /// <summary>
    /// Jars are centred on the cabinet. Seven would still fit, since 3 × 0.55 + 0.15 is half of
    /// 3.6.
    /// </summary>
    private static void BackBar(this MeshBuilder m, Color[] jars) => m.At((0, 0, -1.85f))
        .Box(DarkWood, (3.6f, 0.95f, 0.5f))
        .Each(jars, (0.55f, 0, 0), (shelf, jar) => shelf.Cylinder(jar, 0.15f, 0.3f, (0, 0.95f, 0), sides: 6));
}
