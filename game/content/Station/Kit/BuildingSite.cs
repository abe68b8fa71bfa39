using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Time.Timer.UI;
using static Game.Content.Models.Palette;

namespace Game.Content.Station;

/// <summary>The fenced lot that stands in for a room until it is built.</summary>
internal static class BuildingSite
{
    private static readonly Color Sand = Color.Hex(0xE3C48C);

    private static readonly Mesh[] Materials =
    [
        Mesh.Build(m => m.Box(Wood, (1.9f, 0.16f, 1.4f)).Box(Brick, (1.6f, 0.55f, 1.1f), (0, 0.16f, 0))
            .Box(Brick.Lighter(0.15f), (0.8f, 0.3f, 1.1f), (-0.4f, 0.71f, 0))),
        Mesh.Build(m => m.Cone(Sand.Lighter(0.25f), 1.4f, 1.1f, sides: 7)
            .Rod(DarkWood, 0.05f, (0.4f, 0.5f, 0.3f), (0.9f, 1.7f, 0.6f), sides: 4)),
        Mesh.Build(m => m.Row(3, (0, 0, 0.45f), plank => plank.Box(PaleWood, (3.2f, 0.22f, 0.36f)))
            .Row(2, (0, 0, 0.45f), plank => plank.Box(Wood, (3, 0.22f, 0.36f), (0.15f, 0.22f, 0)))),
        Mesh.Build(m => m.Box(Iron, (1.3f, 0.6f, 0.8f), (0, 0.15f, 0)).Wheel(Slate, 0.28f, 1.5f, (0, 0.28f, 0), sides: 8)
            .At((0, 0.75f, -0.3f), pitch: 40)
            .Lathe(Orange, [(0, 0), (0.55f, 0.1f), (0.65f, 0.6f), (0.35f, 1.2f), (0, 0.9f)], sides: 8)),
    ];

    public static void Add(SceneObject root, SceneObject markers, Room room, Vector2 size, SceneObject furnished)
    {
        var site = root.AddChild("Building site");
        site.AddScenery(Mesh.Build(m => Lay(m, size, room.Id)));

        var timer = root.AddChild("Build timer").Inactive().Add(new TimerDisplay());
        root.Add(new RoomOpener(room, timer, furnished, site));
        SiteSign.Add(site, markers, room, timer);
    }

    public static void Lay(MeshBuilder m, Vector2 size, int variant)
    {
        var half = (size / 2) - new Vector2(0.3f);
        m.Floor(Sand, (size.X, size.Y), (0, Floors.Room, 0));
        m.Around(2, side => Fence(side.At((0, 0, half.Y)), 2 * half.X));
        m.Around(2, side => Fence(side.At((half.X, 0, 0), yaw: 90), 2 * half.Y));
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        foreach (var (index, corner) in corners.Index())
        {
            var at = corner * (half - new Vector2(2.4f, 2));
            m.Add(Materials[(index + variant) % Materials.Length], (at.X, 0, at.Y), yaw: (variant * 37 % 50) - 25);
        }
    }

    private static void Fence(MeshBuilder m, float length)
    {
        var stripes = (int)(length / 1.1f) | 1;
        var index = 0;
        m.Row(stripes, (length / stripes, 0, 0), stripe => stripe.Around(2, face =>
            face.Panel(index++ / 2 % 2 == 0 ? Orange : White, (length / stripes, 0.36f), (0, 0.55f, 0.04f))));
        m.Floor(White, (length, 0.08f), (0, 0.91f, 0));
        m.Row(3, (length / 3, 0, 0), post => post.Box(Slate, (0.16f, 1.1f, 0.16f), (length / 6, 0, 0)));
    }
}
