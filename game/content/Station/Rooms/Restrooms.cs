/*
 * Furnishes the restrooms and finishes them as a RestRoom. Stall makes a cubicle per door colour,
 * with a seat inside and an approach spot outside, while basins and hand dryer offer Views, spots
 * to stand at. Build puts the stalls in pairs along the back and the rest at the sides, then
 * collects the places once everything stands.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>Stalls along the back wall and basins down the side.</summary>
internal static class Restrooms
{
    /// <summary>
    /// Sets the partitions, the door and, by hand, the spacing in Build. A partition's outer face
    /// is at 0.76 + 0.035 = 0.795, just inside the half width of 0.8, so neighbours 1.6 apart do
    /// not overlap.
    /// </summary>
    private const float StallWidth = 1.6f;

    /// <summary>The sign that everybody knows.</summary>
    private static readonly Furniture Emblem = new(m =>
    {
        m.Cylinder(Slate, 0.4f, 0.15f, sides: 8).Cylinder(Slate, 0.07f, 1.6f, sides: 6)
            .Box(Blue, (1.7f, 1.4f, 0.18f), (0, 1.5f, 0), bevel: 0.06f);
        // Both figures get the same head and legs from BothSides. The left one then gets a
        // straight body and the right one a flared dress, centred on -0.4 and 0.4. The signboard's
        // front is at 0.09, so all of it is drawn from 0.1.
        m.At((0, 1.65f, 0.1f))
            .BothSides(side => side.Dial(White, 0.14f, (0.4f, 0.93f, 0), sides: 8).Panel(White, (0.2f, 0.35f), (0.4f, 0, 0)))
            .Panel(White, (0.36f, 0.45f), (-0.4f, 0.3f, 0))
            .Cutout(White, [(0.12f, 0.25f), (0.68f, 0.25f), (0.5f, 0.75f), (0.3f, 0.75f)]);
    })
    {
        Obstacles = [Furniture.Block(0.8f, 0.8f)],
    };

    private static readonly Furniture Washbasins = new(m => m
        .Desk(Teal, White, width: 4.2f)
        .Row(3, (1.35f, 0, 0), basin => basin
            .Disc(Steel, 0.36f, (0, 1.01f, 0.08f), sides: 10)
            .Disc(Pane, 0.26f, (0, 1.02f, 0.08f), sides: 10)
            .Tube(Brass, 0.04f, [(0, 1, -0.36f), (0, 1.28f, -0.36f), (0, 1.24f, -0.1f)], sides: 4)
            .At((0, 1.35f, -0.48f)).Frame(White, Pane, (1, 1))))
    {
        // One spot before each basin: the x values repeat the 1.35 step of the row in the mesh.
        // They are relative to the furniture, so North means towards the mirrors even though Build
        // turns the whole piece east.
        Views = [(-1.35f, 1, Facing.North), (0, 1, Facing.North), (1.35f, 1, Facing.North)],
    };

    /// <summary>
    /// Each part pokes out beyond the last: the white casing ends at 0.3 + 0.2 = 0.5, so the red
    /// dial sits at 0.51.
    /// </summary>
    private static readonly Furniture HandDryer = new(m => m
        .Box(Teal, (1.1f, 1.9f, 0.25f), bevel: 0.06f)
        .Box(White, (0.75f, 0.55f, 0.4f), (0, 1.1f, 0.3f), bevel: 0.12f)
        .Box(Slate, (0.3f, 0.14f, 0.22f), (0, 0.98f, 0.36f))
        .Dial(Red, 0.08f, (0, 1.35f, 0.51f), sides: 6))
    {
        Views = [(0, 1, Facing.North)],
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xF2FBFF), Color.Hex(0xB5E2F2), tile: (1.2f, 1.2f));
        room.Walls(new WallStyle(Color.Hex(0xE3F4FA), Blue, Trim), new Door(Side.South, At: 0.5f));
        room.Emblem(Emblem, (3.4f, 3.9f));
        room.Plants((-5.5f, -4), (-2.2f, 4.1f), (5.6f, 4.1f));
        room.Fixture(Floors.Carpet(Pane, Blue, width: 3, depth: 1.6f), (0.5f, 3.6f));

        // The two stalls of a number are one StallWidth apart, -3.3 and -1.7, and a gap of 0.2
        // parts the pairs. A new StallWidth means new positions here.
        room.Content(21, Stall(Mint), (-3.3f, -3.7f), (-1.7f, -3.7f));
        room.Content(22, Stall(Yellow), (0.1f, -3.7f), (1.7f, -3.7f));
        room.Content(23, Stall(Pink), (3.5f, -3.7f), (5.1f, -3.7f));
        room.Content(24, Washbasins, (-5.65f, 0.3f, Facing.East));
        room.Content(25, HandDryer, (-6.05f, 3.6f, Facing.East));
        room.RubbishBin(26, (5.5f, 1));

        return room.Finish(new RestRoom(room.Id, room.Gathering((0.5f, 3.4f)), room.Places(mostVisited: 2)));
    }

    // The door is just high enough for privacy and low enough to see who is in.
    private static Furniture Stall(Color door) => new(m => m
        .BothSides(side => side.Box(White, (0.07f, 1.45f, 1.9f), ((StallWidth / 2) - 0.04f, 0, 0)))
        .Box(door, (StallWidth - 0.2f, 0.95f, 0.07f), (0, 0.15f, 0.9f))
        .Dial(Brass, 0.07f, (0.5f, 0.7f, 0.95f), sides: 6)
        .Cylinder(White, 0.2f, Furniture.SeatHeight, (0, 0, -0.3f), sides: 8, topRadius: 0.33f)
        .Disc(Pane, 0.2f, (0, Furniture.SeatHeight + 0.01f, -0.3f), sides: 8)
        .Box(White, (0.65f, 1, 0.26f), (0, 0, -0.78f), bevel: 0.06f))
    {
        // The seat lies over the bowl at z -0.3. The approach is at 1.45, outside the door at 0.9
        // and facing it.
        Seats = [new Seat((0, -0.3f), Approach: (0, 1.45f, Facing.North))],
    };
}
