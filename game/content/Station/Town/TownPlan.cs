using Vesk.Engine;

namespace Game.Content.Station.Town;

/// <summary>The town's grid of blocks. It reaches past what a very wide window shows from the camera's bounds.</summary>
internal static class TownPlan
{
    /// <summary>The heights of the ground's layers. All lie just below the station's floors.</summary>
    public const float Asphalt = -0.18f, Kerb = -0.05f, Lawn = -0.03f, Path = -0.01f;

    public const float RoadWidth = 8;
    public const float PavementWidth = 2.2f;

    /// <summary>The road before the station has a parking lane on the station's side, then a lane each way.</summary>
    public const float ParkingLane = 49.3f, WestboundLane = 52.4f, EastboundLane = 56.1f;

    /// <summary>The station's block spans this many columns.</summary>
    private const int StationColumns = 3;

    private static readonly (float North, float South)[] Rows =
        [(-209, -174), (-166, -131), (-123, -88), (-32, 4), (12, 48), (58, 93), (101, 136), (144, 179)];

    /// <summary>A short row beyond the others, for the one corner of the widest view that reaches so far.</summary>
    private static readonly (float North, float South) Outskirts = (187, 222);

    public static Box2 Extent { get; } = StationPlan.Area(StationPlan.Cutting.Min.X, -225, StationPlan.Cutting.Max.X, 226);

    /// <summary>The strips of green along both sides of the railway.</summary>
    public static IReadOnlyList<Box2> Verges { get; } =
    [
        StationPlan.Area(Extent.Min.X, -80, Extent.Max.X, StationPlan.Cutting.Min.Y),
        StationPlan.Area(Extent.Min.X, StationPlan.Cutting.Max.Y, StationPlan.Platforms[0].Min.X, StationPlan.Block.Min.Y),
        StationPlan.Area(StationPlan.Platforms[0].Max.X, StationPlan.Cutting.Max.Y, Extent.Max.X, StationPlan.Block.Min.Y),
    ];

    /// <summary>Every block but the station's own.</summary>
    public static IEnumerable<Box2> Blocks =>
        Rows.SelectMany(row => BlocksIn(row, firstColumn: -3, count: 9)).Concat(BlocksIn(Outskirts, firstColumn: -2, count: 3));

    private static IEnumerable<Box2> BlocksIn((float North, float South) row, int firstColumn, int count) =>
        from column in Enumerable.Range(firstColumn, count)
        let pitch = (StationPlan.Block.Size.X + RoadWidth) / StationColumns
        let west = StationPlan.Block.Min.X + (column * pitch)
        let block = StationPlan.Area(west, row.North, west + pitch - RoadWidth, row.South)
        where !StationPlan.Block.Contains(block.Center)
        select block;
}
