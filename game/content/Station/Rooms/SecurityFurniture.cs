/*
 * Holds the furniture of the security check, which Security brings in with a static using and
 * places. Each piece is a property filled once, so the three gates there share one Furniture.
 * Coordinates are relative to the piece, with its front towards positive z. Obstacles, queue, way
 * out and staff are given beside the mesh and have to follow its measurements.
 */
using Game.Content.Models.People;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>What stands at the security check.</summary>
internal static class SecurityFurniture
{
    /// <summary>The guards' desk under a great shield.</summary>
    public static Furniture Emblem { get; } = new(m =>
    {
        // Each screen's mint panel is 0.06 in front of its case, whose face is at 0.05, so it is
        // not hidden.
        m.Desk(Navy, Steel, width: 2.4f)
            .Row(2, (0.8f, 0, 0), screen =>
                screen.Box(Iron, (0.65f, 0.45f, 0.1f), (-0.3f, 1.05f, 0)).Panel(Mint, (0.53f, 0.33f), (-0.3f, 1.11f, 0.06f)))
            .Cylinder(Slate, 0.07f, 1.1f, (-1, 1, -0.3f), sides: 6);
        // Profile draws its outline seen from the side, so a yaw of 90 turns the shield to face
        // the front.
        m.At((-1, 1.9f, -0.3f), yaw: 90)
            .Profile(Brass, [(0, 0), (0.7f, 0.55f), (0.75f, 1.4f), (0, 1.65f), (-0.75f, 1.4f), (-0.7f, 0.55f)], 0.16f);
        // The blue outline is the smaller one, which leaves a brass rim. The brass is 0.16 thick
        // about z -0.3, with its face at -0.22; blue lies at -0.21 and the white tick 0.02 before
        // that.
        m.At((-1, 1.9f, -0.21f))
            .Cutout(Blue, [(0, 0.17f), (0.57f, 0.62f), (0.61f, 1.3f), (0, 1.5f), (-0.61f, 1.3f), (-0.57f, 0.62f)])
            .Cutout(White, [(-0.38f, 0.85f), (-0.08f, 0.52f), (0.42f, 1.1f), (0.29f, 1.21f), (-0.08f, 0.78f), (-0.26f, 0.97f)],
                (0, 0, 0.02f));
    })
    {
        Staff = [(Looks.Guard, (0.5f, -0.95f))],
    };

    /// <summary>An arch to walk through, with a belt for bags beside it.</summary>
    public static Furniture Gate { get; } = new(m => m
        .BothSides(side =>
            side.Box(White, (0.26f, 2.3f, 0.7f), (0.85f, 0, 0), bevel: 0.06f).Panel(Blue, (0.12f, 1.7f), (0.85f, 0.3f, 0.36f)))
        .Box(Blue, (2.05f, 0.36f, 0.8f), (0, 2.3f, 0), bevel: 0.08f)
        .Dial(Green.Lighter(0.3f), 0.12f, (0, 2.45f, 0.41f), sides: 8)
        .Floor(Navy, (1.4f, 1.5f), (0, Floors.Rug, 0))
        .At((1.6f, 0, 0.1f))
        .Box(Steel, (0.85f, 0.7f, 2.6f))
        .Floor(Iron, (0.65f, 2.5f), (0, 0.71f, 0))
        .Box(Slate, (0.95f, 0.75f, 0.9f), (0, 0.7f, -0.2f), bevel: 0.1f)
        .Panel(Iron, (0.6f, 0.5f), (0, 0.72f, 0.26f))
        .Box(Red, (0.45f, 0.22f, 0.55f), (0, 0.71f, 0.85f), bevel: 0.05f))
    {
        // The first block is the left post. The second, from x 0.75 to 2.05, joins the right post
        // to the belt. Between them about 1.47 stays free to walk through.
        Obstacles = [Furniture.Block(0.26f, 0.7f, x: -0.85f), Furniture.Block(1.3f, 2.6f, x: 1.4f, z: 0.1f)],
        Queue = Furniture.Line((0, 0.2f, Facing.North), length: 4),
        WayOut = (0, -1.9f),
        Staff = [(Looks.Guard, (-1.5f, 0, 25))],
    };

    public static Furniture Bench { get; } = Props.Bench(seats: 4, Blue);

    /// <summary>
    /// The belt lies at 0.71, and so do the cases. At x 1.4 and -1.4 they are outside the housing,
    /// which ends at 0.8 on each side, so one seems to go in and one to come out.
    /// </summary>
    public static Furniture LuggageScanner { get; } = new(m => m
        .Box(Slate, (4, 0.7f, 1))
        .Floor(Iron, (3.9f, 0.8f), (0, 0.71f, 0))
        .Box(Yellow, (1.6f, 1.25f, 1.3f), (0, 0.6f, 0), bevel: 0.16f)
        .Panel(Iron, (0.95f, 0.62f), (0, 0.95f, 0.66f))
        .Panel(Mint, (0.8f, 0.47f), (0, 1.02f, 0.67f))
        .Panel(Iron, (0.8f, 0.7f), (0.81f, 0.72f, 0), yaw: 90)
        .Dome(Red, 0.16f, (0, 1.85f, 0), sides: 6)
        .Suitcase(Teal, (1.4f, 0.71f, 0))
        .Suitcase(Purple, (-1.4f, 0.71f, 0)));

    public static Furniture SnifferDog { get; } = new(m =>
    {
        // Podium and bowl stay straight; only the dog is turned by the frame that follows.
        m.Cylinder(Red, 0.85f, 0.14f).Cylinder(Steel, 0.16f, 0.12f, (1.05f, 0, 0.4f), sides: 6, topRadius: 0.22f);
        // Raised by 0.14, the height of the podium, so the paws rest on it. Two legs 0.66 apart,
        // mirrored by BothSides, make four, and their height of 0.32 runs slightly into the body,
        // which starts at 0.3.
        m.At((0, 0.14f, 0), yaw: 20)
            .Box(Wood, (0.46f, 0.42f, 0.95f), (0, 0.3f, 0), bevel: 0.1f)
            .Box(Navy, (0.5f, 0.3f, 0.45f), (0, 0.45f, 0))
            .Box(Wood, (0.46f, 0.44f, 0.44f), (0, 0.62f, 0.52f), bevel: 0.08f)
            .Box(DarkWood, (0.24f, 0.2f, 0.26f), (0, 0.65f, 0.83f))
            .Rod(DarkWood, 0.06f, (0, 0.62f, -0.42f), (0, 1, -0.65f), sides: 4)
            .BothSides(side => side
                .Row(2, (0, 0, 0.66f), leg => leg.Box(Wood, (0.15f, 0.32f, 0.16f), (0.14f, 0, 0)))
                .Cone(DarkWood, 0.11f, 0.26f, (0.15f, 1.05f, 0.46f), sides: 4)
                .Panel(Iron, (0.06f, 0.07f), (0.1f, 0.89f, 0.75f)));
    })
    {
        Staff = [(Looks.Guard, (-1.25f, 0))],
    };
}
