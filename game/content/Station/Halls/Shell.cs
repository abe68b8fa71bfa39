/*
 * Encloses the station and then has Concourse and Portal fill it in. North and west get tall
 * window bays with piers, south and east a low parapet. Door positions come from StationPlan,
 * which Concourse and HallFlow read too, so gaps, runners and exits line up. Tall walls lay their
 * own navigation obstacles, one for each unbroken run, and the platform doorways between runs get
 * none.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Navigation;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Halls;

/// <summary>The main building's outer walls: tall with arched windows at the north and west, low towards the camera.</summary>
internal static class Shell
{
    private const float Height = 4.9f;
    private const float Thickness = 0.5f;
    private const float DoorWidth = 3.6f;
    /// <summary>
    /// The width aimed at; AddBays stretches or squeezes it to fill a run evenly.
    /// </summary>
    private const float BayWidth = 3.7f;

    /// <summary>Keeps the piers out of the rooms, whose own walls stand just inside.</summary>
    private const float SetBack = 0.42f;

    private static readonly WallStyle Parapet = new(Plaster, Brick, StreetFurniture.Stone, WallStyle.SkirtingHeight, Thickness);

    /// <summary>
    /// At 5.2 the shaft stands above the bays' trim, which ends at 5.08, and so hides the joint
    /// between two bays.
    /// </summary>
    private static readonly Mesh Pier = Mesh.Build(m => m
        .Box(Brick, (0.7f, Height + 0.3f, 0.8f))
        .Taper(StreetFurniture.Stone, (0.9f, 0.3f, 1), (0.45f, 0.5f), (0, Height + 0.3f, 0)));

    private static readonly Furniture GatePost = new(m => m
        .Box(Brick, (0.7f, 1.4f, 0.7f)).Box(StreetFurniture.Stone, (0.86f, 0.14f, 0.86f), (0, 1.4f, 0))
        .Sphere(Lamplight, 0.28f, (0, 1.8f, 0), sides: 6));

    public static void Build(SceneObject root)
    {
        var inside = StationPlan.Building;
        root.Add(new NavFloor(inside));
        AddNorthWall(root, inside);
        // Starts at the south end and runs north to the corner pier, as left of east is north.
        AddBays(root, (inside.Min.X - SetBack, inside.Max.Y, Facing.East), inside.Size.Y + SetBack);
        // AddBays puts a pier after each bay but none before the first, so the run's south end
        // needs its own.
        root.AddScenery(Pier, (inside.Min.X - SetBack, 0, inside.Max.Y + 0.3f), Facing.East);
        AddLowWalls(root, inside);
        Concourse.Build(root);
        Portal.Build(root);
    }

    private static void AddNorthWall(SceneObject root, Box2 inside)
    {
        // From here x is a cursor: the west end of the stretch still to be walled. It only moves
        // east, so PlatformDoors must be in ascending order.
        var (x, z) = (inside.Min.X - SetBack, inside.Min.Y - SetBack);
        root.AddScenery(Pier, (x, 0, z));
        foreach (var door in StationPlan.PlatformDoors)
        {
            AddBays(root, (x, z), door - (DoorWidth / 2) - x);
            x = door + (DoorWidth / 2);
            root.AddScenery(Mesh.Build(Doorway), (door, 0, z));
            // The pier on the doorway's other side is the last one of the run before it.
            root.AddScenery(Pier, (x, 0, z));
        }

        AddBays(root, (x, z), inside.Max.X + 0.3f - x);
    }

    /// <summary>Windows from <paramref name="start"/> to its left, with a pier after each.</summary>
    private static void AddBays(SceneObject root, Spot start, float length)
    {
        // The length must be over half a BayWidth, so that at least one bay results. A run of 16
        // gives 4.32, so 4 bays of width 4, with middles at 2, 6, 10 and 14.
        var count = (int)MathF.Round(length / BayWidth);
        var width = length / count;
        var bay = Mesh.Build(m => Bay(m, width).Add(Pier, (width / 2, 0, 0)));
        for (var i = 0; i < count; i++)
        {
            root.AddScenery(bay, start.Step(0, left: (i + 0.5f) * width).Position, start.Yaw);
        }

        // Reaches 0.35 past both ends, half a pier's width, so the end piers are covered as well.
        root.Put(start, new NavObstacle(Furniture.Block(length + 0.7f, 0.8f, x: length / 2)));
    }

    private static MeshBuilder Bay(MeshBuilder m, float width)
    {
        m.Box(Brick, (width, 1.1f, Thickness)).Box(Plaster, (width, Height - 1.1f, Thickness), (0, 1.1f, 0))
            .Box(Trim, (width, 0.18f, Thickness + 0.16f), (0, Height, 0));
        // Brick surround, glass and bars lie 0.01, 0.03 and 0.05 in front of the wall's face, so
        // that none flickers through another.
        m.At((0, 1.4f, Thickness / 2))
            .Cutout(Brick, Arch(2.3f, 3.25f), (0, 0, 0.01f))
            .Cutout(Pane, Arch(1.85f, 2.9f), (0, 0.12f, 0.03f))
            .Row(2, (0.62f, 0, 0), bar => bar.Panel(White, (0.07f, 2.82f), (0, 0.12f, 0.05f)))
            .Row(2, (0, 1, 0), bar => bar.Panel(White, (1.85f, 0.07f), (0, 1.6f, 0.05f)));
        return m;
    }

    /// <summary>
    /// The lintel leaves an opening 3 high. The clock is placed within the roof's turned frame, so
    /// -0.28 along X brings it just past the wall's face and the yaw of -90 turns it to the front
    /// again.
    /// </summary>
    private static void Doorway(MeshBuilder m) => m
        .Box(Plaster, (DoorWidth, Height - 3, Thickness), (0, 3, 0))
        .Box(Trim, (DoorWidth, 0.2f, Thickness + 0.1f), (0, 2.85f, 0))
        .At((0, Height, 0), yaw: 90).Roof(Trim, (Thickness + 0.16f, 1, DoorWidth))
        .At((-0.28f, -0.85f, 0), yaw: -90).ClockFace(0.62f);

    /// <summary>A round-headed opening that stands on the origin.</summary>
    internal static (float X, float Y)[] Arch(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => MathF.SinCos(i * MathF.PI / 6))
            .Select(turn => (turn.Cos * width / 2, height + ((turn.Sin - 1) * width / 2))),
    ];

    private static void AddLowWalls(SceneObject root, Box2 inside)
    {
        const float ExitWidth = 4;

        // Far enough out that its coping and those of the rooms beside it do not flicker through each other.
        var outside = new Box2(inside.Min - new Vector2(0, Thickness), inside.Max + new Vector2(Thickness + 0.1f));
        var (west, east) = StationPlan.Exits;
        // A door is placed from the middle of its wall, and this box reaches further east than
        // west, so plan positions have to be shifted.
        Door Gap(float x, float width) => new(Side.South, x - outside.Center.X, width);
        root.AddWall(outside, Side.East, Parapet, []);
        root.AddWall(
            outside, Side.South, Parapet, [Gap(west, ExitWidth), Gap(0, StationPlan.TicketHall.Size.X), Gap(east, ExitWidth)]);

        // The middle of the wall's thickness, so that the posts straddle it.
        var z = outside.Max.Y - (Thickness / 2);
        foreach (var x in (float[])[west, east])
        {
            root.AddFixtures(GatePost, (x - (ExitWidth / 2), z), (x + (ExitWidth / 2), z));
        }

        root.AddFixtures(GatePost, (outside.Max.X - (Thickness / 2), z));
    }
}
