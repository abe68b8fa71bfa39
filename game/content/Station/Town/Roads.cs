using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Town.TownPlan;

namespace Game.Content.Station.Town;

/// <summary>The asphalt under the town, its markings, and the kerbs of the blocks that stand on it.</summary>
internal static class Roads
{
    private const float Paint = Asphalt + 0.02f;
    private const float DashStep = 5;

    private static readonly Color Marking = Color.Hex(0xE9ECF2);

    /// <summary>On a patch of its own, which covers the centre line.</summary>
    private static readonly Mesh Crossing = Mesh.Build(m => m
        .Floor(Road, (8, 9.6f), (0, 0.005f, 0))
        .Row(8, (0, 0, 1.2f), bar => bar.Floor(Marking, (4.4f, 0.62f), (0, 0.01f, 0))));

    public static void Build(SceneObject root)
    {
        root.Cover(Extent with { Max = new(Extent.Max.X, Verges[0].Min.Y) }, Road, Asphalt);
        root.Cover(Extent with { Min = new(Extent.Min.X, StationPlan.Block.Min.Y) }, Road, Asphalt);
        root.AddScenery(Kerbed(StationPlan.Block.Size), (StationPlan.Block.Center.X, 0, StationPlan.Block.Center.Y));
        foreach (var block in Blocks)
        {
            AddCentreLines(root, block);
        }

        root.AddScenery(Crossing, (StationPlan.Block.Center.X, Paint, 53));
    }

    /// <summary>A block's pavement, with its corners cut.</summary>
    public static Mesh Kerbed(Vector2 size) => Mesh.Build(m =>
        m.Extrude(Pavement, Floors.CutCorners(size.X / 2, size.Y / 2, cut: 1.4f), Kerb - Asphalt, (0, Asphalt, 0)));

    /// <summary>Each block marks the roads to its north and to its side away from the station.</summary>
    private static void AddCentreLines(SceneObject root, Box2 block)
    {
        var side = block.Center.X < StationPlan.Block.Center.X ? block.Max.X + (RoadWidth / 2) : block.Min.X - (RoadWidth / 2);
        var isMainRoad = block.Min.Y is > EastboundLane and < EastboundLane + RoadWidth;
        var north = isMainRoad ? (EastboundLane + WestboundLane) / 2 : block.Min.Y - (RoadWidth / 2);
        root.AddScenery(Mesh.Build(m =>
        {
            Dashes(m.At((side, Paint, block.Center.Y)), block.Size.Y);
            if (block.Min.Y != StationPlan.Block.Min.Y)
            {
                Dashes(m.At((block.Center.X, Paint, north), yaw: 90), block.Size.X);
            }
        }));
    }

    private static void Dashes(MeshBuilder m, float length) =>
        m.Row((int)(length / DashStep), (0, 0, DashStep), dash => dash.Floor(Marking, (0.22f, 2.2f)));
}
