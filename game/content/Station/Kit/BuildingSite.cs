/*
 * Makes fenced lots with work in progress. Add gives a room its site and timer and hands both to
 * RoomOpener with the furnished room, while LayStrip only draws into a mesh the caller is
 * building. Both fence the ground through Enclose. Variety comes from a number, the room's Id or
 * the caller's variant, put through remainders, so a site looks the same each time it is built.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Time.Timer.UI;
using static Game.Content.Models.Palette;
using static Game.Content.Station.BuildersYard;

namespace Game.Content.Station;

/// <summary>The fenced lot that stands in for a room until it is built, with the room's floor and walls just begun.</summary>
internal static class BuildingSite
{
    private const float Tile = 1.3f;

    public static void Add(
        SceneObject root, SceneObject markers, Room room, Vector2 size, (Color Light, Color Dark) tiles, SceneObject furnished)
    {
        var site = root.AddChild("Building site");
        site.AddScenery(Mesh.Build(m => LayRoom(m, size, tiles, room.Id)));

        // One timer object serves both RoomOpener and SiteSign. It is made inactive before the
        // display is added.
        var timer = root.AddChild("Build timer").Inactive().Add(new TimerDisplay());
        root.Add(new RoomOpener(room, timer, furnished, site));
        SiteSign.Add(site, markers, room, timer);
    }

    /// <summary>A long, narrow site, gone to grass between the places where work has begun.</summary>
    public static void LayStrip(MeshBuilder m, Vector2 size, int variant)
    {
        // A bay's sand patch is 10 wide, so the strip should be at least 50 long to keep patches
        // from overlapping.
        const int Bays = 5;
        Enclose(m, size, Grass.Darker(0.04f));
        m.Row(Bays, (size.X / Bays, 0, 0), bay =>
        {
            bay.Polygon(Sand, [(-5, -1), (-3.6f, -2.5f), (3, -2.6f), (5, -0.8f), (4, 2.2f), (-3.4f, 2.5f)], (0, Floors.Rug, 0))
                .Add(Town.Trees.Bush, (5.4f, 0, variant % 3 - 1))
                .Add(Materials[variant % Materials.Count], (-3, 0, 0), yaw: variant * 37 % 50);
            // Even numbers get a machine. Odd ones get the material after the one already laid in
            // this bay, so the two differ.
            bay.Add(variant % 2 == 0 ? Machines[variant % Machines.Count] : Materials[(variant + 1) % Materials.Count],
                (1.4f, 0, 0), yaw: 80);
            // Changes the captured parameter, so the next bay draws other props.
            variant++;
        });
    }

    /// <summary>
    /// The variant must not be negative, as a negative remainder would index outside the lists.
    /// With 4, the machine is number 1 at yaw -15, and the first pile is number 0, turned by 148 %
    /// 50 - 25 = 23 degrees.
    /// </summary>
    private static void LayRoom(MeshBuilder m, Vector2 size, (Color Light, Color Dark) tiles, int variant)
    {
        // The fence stands 0.3 inside the edge, so 0.7 keeps the work clear of it.
        var half = (size / 2) - new Vector2(0.7f);
        Enclose(m, size, Sand);
        var corner = m.At((-half.X, 0, -half.Y));
        LayTiles(corner, 2 * half, tiles);
        LayBricks(corner, half.X * 1.5f);
        // The turn sends the wall along +Z, and the 0.2 starts it just outside the first wall's
        // half thickness of 0.18.
        LayBricks(corner.At((0, 0, 0.2f), yaw: -90), half.Y * 1.3f);
        corner.Add(Scaffold, (3.2f, 0, 0.8f));

        m.Add(Machines[variant % Machines.Count], (half.X - 2, 0, half.Y - 3.4f), yaw: variant % 2 == 0 ? -15 : 170)
            .Add(Materials[variant % Materials.Count], (1.9f - half.X, 0, half.Y - 1.4f), yaw: (variant * 37 % 50) - 25)
            .Add(Materials[(variant + 1) % Materials.Count], (half.X - 1.9f, 0, 1.4f - half.Y), yaw: (variant * 23 % 50) - 25)
            .Row(3, (1, 0, 0.15f), cone => cone.Add(TrafficCone, (0, 0, half.Y - 0.6f)));
    }

    /// <summary>From the far corner to a ragged diagonal.</summary>
    private static void LayTiles(MeshBuilder m, Vector2 size, (Color Light, Color Dark) tiles)
    {
        var (columns, rows) = ((int)(size.X / Tile), (int)(size.Y / Tile));
        for (var row = 0; row < rows; row++)
        {
            // Rows shorten evenly and odd ones get one extra tile, which makes the edge ragged.
            // With 8 columns and 6 rows they hold 8, 7, 5, 5, 2 and 2. Multiplying before dividing
            // keeps the integer steps even.
            for (var column = 0; column < (columns * (rows - row) / rows) + (row % 2); column++)
            {
                var middle = new Vector2(column + 0.5f, row + 0.5f) * Tile;
                m.Floor((row + column) % 2 == 0 ? tiles.Light : tiles.Dark, (Tile, Tile), (middle.X, Floors.Rug, middle.Y));
            }
        }
    }

    /// <summary>A wall along +X whose courses step down from the corner.</summary>
    private static void LayBricks(MeshBuilder m, float length)
    {
        const int Courses = 5;
        const float Height = 0.42f;
        for (var course = 0; course < Courses; course++)
        {
            // The courses keep 100, 85, 70, 55 and 40 percent of the length. Centring each at half
            // its own length keeps the near ends flush at the corner.
            var laid = length * (1 - (0.15f * course));
            m.Box(Brick.Lighter(course % 2 * 0.14f), (laid, Height, 0.36f), (laid / 2, course * Height, 0));
        }
    }

    private static void Enclose(MeshBuilder m, Vector2 size, Color ground)
    {
        var half = (size / 2) - new Vector2(0.3f);
        m.Floor(ground, (size.X, size.Y), (0, Floors.Room, 0));
        m.Around(2, side => Fence(side.At((0, 0, half.Y)), 2 * half.X));
        m.Around(2, side => Fence(side.At((half.X, 0, 0), yaw: 90), 2 * half.Y));
    }

    private static void Fence(MeshBuilder m, float length)
    {
        // Setting the lowest bit makes the count odd, so a fence begins and ends in orange: a
        // length of 12 gives 10, then 11 stripes.
        var stripes = (int)(length / 1.1f) | 1;
        var index = 0;
        // Each stripe draws two faces, so the index is halved to give both the same colour.
        m.Row(stripes, (length / stripes, 0, 0), stripe => stripe.Around(2, face =>
            face.Panel(index++ / 2 % 2 == 0 ? Orange : White, (length / stripes, 0.36f), (0, 0.55f, 0.04f))));
        m.Floor(White, (length, 0.08f), (0, 0.91f, 0));
        // Needs a length of at least 4. The shift by half a gap puts the last post on the fence's
        // end, so the four sides supply one corner post each.
        var posts = (int)(length / 4);
        m.Row(posts, (length / posts, 0, 0), post => post.Box(Slate, (0.16f, 1.1f, 0.16f), (length / posts / 2, 0, 0)));
    }
}
