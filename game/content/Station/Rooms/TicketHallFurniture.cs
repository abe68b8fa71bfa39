/*
 * Holds the furniture that TicketHall places: the ticket emblem, windows, machines, ropes, benches
 * and the departure board. Each is a property filled once and shared by all its placements. Thin
 * panels make up the lettering and screens, each a hundredth or so ahead of the surface behind it
 * so that it stays visible. Queue and staff spots are relative to the piece and follow the depth
 * of its mesh.
 */
using Game.Content.Models.People;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>What stands in the ticket hall.</summary>
internal static class TicketHallFurniture
{
    /// <summary>A golden ticket, larger than life, on a round leaflet stand.</summary>
    public static Furniture Emblem { get; } = new(m =>
    {
        // The stand rises in steps: the drum to 1.1, its top to 1.2, then the pole to 2.1, which
        // runs up into the ticket starting at 1.95.
        m.Cylinder(Trim, 0.6f, 1.1f, sides: 8).Cylinder(PaleWood, 0.7f, 0.1f, (0, 1.1f, 0), sides: 8)
            .Cylinder(Slate, 0.07f, 0.9f, (0, 1.2f, 0), sides: 6);
        // Yaw and roll apply to the whole ticket, so its print is placed as if it hung straight.
        // The card's face is at 0.07, the cream panel at 0.08 and the lines at 0.1.
        m.At((0, 1.95f, 0), yaw: 25, roll: 14)
            .Box(Brass, (2, 1.1f, 0.14f))
            .Panel(Cream, (1.2f, 0.85f), (-0.27f, 0.125f, 0.08f))
            .Row(3, (0, 0.24f, 0), line => line.Panel(Brick, (0.9f, 0.1f), (-0.27f, 0.5f, 0.1f)))
            .Dial(Brick, 0.2f, (0.67f, 0.55f, 0.08f), sides: 8);
    })
    {
        Obstacles = [Furniture.Block(1.3f, 1.3f)],
    };

    /// <summary>
    /// Behind the desk stands a cabinet with its face at -1.7 + 0.175 = -1.525, so the leaflets
    /// hang at -1.51. The sign above protrudes to -1.455, hence its panel at -1.44 and lines at
    /// -1.43. The clerk at -0.9 fits between desk and cabinet.
    /// </summary>
    public static Furniture TicketWindow { get; } = new(m => m
        .Desk(Trim, PaleWood, width: 2.5f)
        .Till((-0.7f, 1, 0))
        .Panel(Brass, (1, 0.4f), (0, 0.32f, 0.46f))
        .Box(Red, (0.4f, 0.08f, 0.25f), (0.7f, 1, 0.25f))
        .BothSides(side => side
            .Cylinder(Brass, 0.05f, 0.75f, (1.18f, 1, 0.4f), sides: 5)
            .Box(Glass, (0.65f, 0.7f, 0.04f), (0.8f, 1, 0.4f)))
        .Box(DarkWood, (2.5f, 2.2f, 0.35f), (0, 0, -1.7f))
        .Box(Brick, (2.7f, 0.75f, 0.45f), (0, 2.2f, -1.68f), bevel: 0.06f)
        .Panel(Brass, (1.1f, 0.5f), (0, 2.3f, -1.44f))
        .Row(2, (0, 0.16f, 0), line => line.Panel(Brick, (0.55f, 0.07f), (-0.15f, 2.52f, -1.43f)))
        .Each([Yellow, Pink, Mint, White], (0.55f, 0, 0), (rack, color) => rack.Panel(color, (0.38f, 0.3f), (0, 1.7f, -1.51f))))
    {
        Queue = Furniture.Line((0, 1.05f, Facing.North), length: 4),
        Staff = [(Looks.Clerk, (0, -0.9f))],
    };

    /// <summary>
    /// The profile steps back from 0.45 to 0.15 above the ledge. The screen therefore sits at 0.16
    /// and 0.17, but the slot and tray at 0.46 and 0.47.
    /// </summary>
    public static Furniture TicketMachine { get; } = new(m => m
        .Profile(Orange, [(-0.4f, 0), (0.45f, 0), (0.45f, 0.95f), (0.15f, 1.15f), (0.15f, 2.1f), (-0.4f, 2.1f)], 1.2f)
        .Box(Trim, (1.3f, 0.3f, 0.75f), (0, 2.05f, -0.08f), bevel: 0.06f)
        .Panel(Iron, (0.95f, 0.72f), (0, 1.24f, 0.16f))
        .Panel(Pane, (0.8f, 0.57f), (0, 1.31f, 0.17f))
        .Panel(Iron, (0.6f, 0.14f), (0, 0.65f, 0.46f))
        .Panel(White, (0.3f, 0.28f), (0, 0.44f, 0.47f)))
    {
        // Machines need no clerk, so only a queue is given.
        Queue = Furniture.Line((0, 1, Facing.North), length: 4),
    };

    /// <summary>Brass posts and a red rope along a queue.</summary>
    public static Furniture Rope { get; } = new(m => m
        .Row(3, (0, 0, 1.4f), post => post
            .Lathe(Brass, [(0.16f, 0), (0.04f, 0.08f), (0.04f, 0.85f), (0.09f, 0.92f), (0, 1)], sides: 5))
        .Row(2, (0, 0, 1.4f), span => span.Tube(Red, 0.04f, [(0, 0.82f, -0.7f), (0, 0.62f, 0), (0, 0.82f, 0.7f)], sides: 4)));

    public static Furniture Bench { get; } = Props.Bench(seats: 4, Wood);

    public static Furniture DepartureBoard { get; } = new(m => m
        .BothSides(side => side.Box(Trim, (0.18f, 1.4f, 0.3f), (1.3f, 0, 0)))
        .Box(Iron, (3.2f, 1.9f, 0.26f), (0, 1.3f, 0), bevel: 0.06f)
        .Panel(Blue, (2.95f, 0.26f), (0, 2.8f, 0.14f))
        .Each([Green, Red, Green, Green], (0, 0.33f, 0), (line, status) => line.At((0, 1.98f, 0.14f))
            .Panel(Yellow, (0.5f, 0.18f), (-1.15f, 0, 0))
            .Panel(White, (1.6f, 0.18f), (0.05f, 0, 0))
            .Panel(status, (0.35f, 0.18f), (1.2f, 0, 0))));
}
