/*
 * Furnishes the yard of power machines and finishes it as an EmptyRoom built on room.Machinery().
 * Each machine is a static Furniture whose mesh comes from a chain of shape calls, with Life for
 * steam or Rotor for turning blades where it has them. Build lays the ground and low walls, then
 * places the machines under their numbers. The Bolt helper draws the lightning sign that several
 * of them share.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Rooms;

/// <summary>A yard of machines that make the station's energy.</summary>
internal static class PowerHouse
{
    /// <summary>
    /// Static initialisers run from top to bottom and WindTurbine passes this mesh to its Rotor, so
    /// it must stay above that field. The pitch of 90 turns the upward axis forward, which makes
    /// the cone point out of the hub and the three blades spread in an upright plane.
    /// </summary>
    private static readonly Mesh Blades = Mesh.Build(m => m.At(default, pitch: 90)
        .Cone(Red, 0.24f, 0.45f, sides: 6)
        .Around(3, blade => blade.Extrude(White, [(-0.08f, 0), (0.3f, 0.6f), (0.04f, 2.4f), (-0.08f, 2.4f)], 0.07f)));

    /// <summary>The engine house, with its chimney and a lightning bolt.</summary>
    private static readonly Furniture Emblem = new(m => m
        .Box(Brick, (4.4f, 2.8f, 3))
        .Roof(Trim, (4.8f, 1.2f, 3.5f), (0, 2.8f, 0))
        .Cylinder(Brick, 0.6f, 5.8f, (-1.5f, 0, -0.9f), sides: 8, topRadius: 0.42f)
        .Cylinder(White, 0.5f, 0.4f, (-1.5f, 5, -0.9f), sides: 8)
        .Panel(Trim, (1.1f, 1.9f), (1.3f, 0, 1.52f))
        .Panel(Pane, (1.6f, 1), (2.22f, 1.2f, 0), yaw: 90)
        .Dial(Iron, 0.95f, (-0.7f, 1.5f, 1.52f), sides: 14)
        .At((-0.7f, 1.5f, 1.54f), scale: 1.5f).Bolt(Yellow))
    {
        // The chimney ends at 5.8, so the steam starts 0.1 above its mouth; move both together.
        Life = Props.Steam((-1.5f, 5.9f, -0.9f), size: 3),
    };

    private static readonly Furniture Generator = new(m => m
        .Box(Iron, (2.6f, 0.25f, 1.4f))
        .Box(Orange, (1.6f, 1.25f, 1.2f), (-0.4f, 0.25f, 0), bevel: 0.14f)
        .Wheel(Slate, 0.52f, 0.8f, (0.8f, 0.8f, 0))
        .Row(3, (0.2f, 0, 0), bar => bar.Panel(Iron, (0.1f, 0.65f), (-0.75f, 0.5f, 0.61f)))
        .Cylinder(Steel, 0.11f, 0.7f, (-0.8f, 1.5f, -0.2f), sides: 6)
        .At((-0.05f, 0.85f, 0.61f), scale: 0.7f).Bolt(Iron))
    {
        // Matches the top of the exhaust pipe: 1.5 + 0.7 = 2.2, at the same x and z.
        Life = Props.Steam((-0.8f, 2.2f, -0.2f), size: 1.3f),
    };

    /// <summary>
    /// After the roll of -90, local height runs along x, and each later At counts from the one
    /// before. The brass ring thus sits at x -1.6 + 1.55 = -0.05 and the red wheel at -0.05 + 1.1 =
    /// 1.05.
    /// </summary>
    private static readonly Furniture SteamTurbine = new(m => m
        .Box(Slate, (3.4f, 0.4f, 1.5f))
        .At((-1.6f, 1.15f, 0), roll: -90).Lathe(Teal, [(0, 0), (0.45f, 0), (0.8f, 1.6f), (0.8f, 2.4f), (0, 2.4f)])
        .At((0, 1.55f, 0)).Cylinder(Brass, 0.84f, 0.14f)
        .At((0, 1.1f, 0)).Cylinder(Red, 0.95f, 0.24f, sides: 12).Cylinder(Steel, 0.2f, 0.45f, sides: 6));

    /// <summary>
    /// Ten cells lie on each tilted frame, five by two. They take up 4 x 0.73 + 0.66 = 3.58 of its
    /// 3.8 width, and sit at 0.08 to clear its 0.07 thickness.
    /// </summary>
    private static readonly Furniture SolarPanels = new(m => m.Row(2, (0, 0, 1.7f), row => row
        .Row(2, (2.6f, 0, 0), leg => leg.Box(Slate, (0.12f, 0.75f, 0.5f)))
        .At((0, 0.75f, 0), pitch: 25)
        .Box(White, (3.8f, 0.07f, 1.4f))
        .Row(5, (0.73f, 0, 0), cells =>
            cells.Row(2, (0, 0, 0.65f), cell => cell.Floor(Blue.Darker(0.25f), (0.66f, 0.58f), (0, 0.08f, 0))))));

    private static readonly Furniture BatteryBank = new(m => m
        .Box(Iron, (3.2f, 0.2f, 1.2f))
        .Row(3, (1.02f, 0, 0), cell => cell
            .Cylinder(Green, 0.45f, 1.15f, (0, 0.2f, 0), sides: 8)
            .Cylinder(Brass, 0.45f, 0.4f, (0, 1.35f, 0), sides: 8)
            .Cylinder(Steel, 0.16f, 0.14f, (0, 1.75f, 0), sides: 6)
            .At((0, 0.78f, 0.46f), scale: 0.6f).Bolt(White)));

    private static readonly Furniture WindTurbine = new(m => m
        .Cylinder(Slate, 0.75f, 0.3f, sides: 8)
        .Cylinder(White, 0.32f, 5.6f, (0, 0.3f, 0), sides: 8, topRadius: 0.16f)
        .Box(White, (0.5f, 0.5f, 1.1f), (0, 5.75f, 0), bevel: 0.12f))
    {
        // The hub is at the middle height of the housing, 5.75 + 0.25 = 6, and just ahead of its
        // front at 0.55. Blades 2.4 long come down to 3.6 above the ground.
        Rotor = new Rotor(Blades, (0, 6, 0.6f), Vector3.UnitZ, SecondsPerTurn: 5),
    };

    public static BuiltRoom Build(RoomBuilder room)
    {
        room.Floor(Color.Hex(0xC9CED8), Color.Hex(0xBBC1CD), tile: (3.5f, 3));
        room.Walls(new WallStyle(Plaster, Slate, Orange).Low, new Door(Side.East, At: 1));
        room.Emblem(Emblem, (-4, -3.8f));
        room.Fixture(Props.ControlDesk, (4.9f, 4.3f));

        room.Content(21, Generator, (0.8f, -3.9f));
        room.Content(22, SteamTurbine, (-4.3f, 0.2f));
        room.Content(23, SolarPanels, (-4.2f, 3.7f), (0.4f, 3.7f));
        room.Content(24, BatteryBank, (0.8f, -0.3f));
        room.Content(25, WindTurbine, (5, -4));

        // None of the machines defined here sets Seats, Queue or Views, and the room is given
        // neither a gathering point nor places.
        return room.Finish(new EmptyRoom(room.Id, room.Machinery()));
    }

    /// <summary>
    /// The outline is one unit high and centred on the origin, so the scale set by the caller is
    /// the height of the sign: 0.6 on a battery gives 0.6. It returns nothing, so it can only end a
    /// chain of shapes.
    /// </summary>
    private static void Bolt(this MeshBuilder m, Color color) =>
        m.Cutout(color, [(0.12f, 0.5f), (-0.28f, -0.08f), (-0.03f, -0.08f), (-0.12f, -0.5f), (0.28f, 0.1f), (0.03f, 0.1f)]);
}
