/*
 * Dresses the station's own block around the buildings. Build lays the lawns and plants trees,
 * adds gardens at both ends, and then calls one method each for promenade, forecourts and car
 * park. Places are plan coordinates in metres, written by hand to fit StationPlan; the code makes
 * no check against the lots, so moving a building means revisiting these tables. Trees, gardens
 * and car park share one RandomSource, which makes their order part of the result.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.StationPlan;
using static Game.Content.Station.StreetFurniture;
using static Game.Content.Station.Town.TownPlan;

namespace Game.Content.Station.Town;

/// <summary>The station's own block outside its walls: pavement, forecourts, lawns, car park and neighbours.</summary>
internal static class Grounds
{
    private static readonly Color Setts = Color.Hex(0xEBD9BC);
    private static readonly Box2 CarPark = Area(35, 14, 53, 35);

    /// <summary>
    /// The rectangles share edges but do not overlap, as they lie at one height. The fifth runs on
    /// beneath the water tower's lot.
    /// </summary>
    private static readonly Box2[] Lawns =
    [
        Area(-65.8f, -32, -34, 22), Area(-45.5f, 22, -34, 35), Area(-34, 12.6f, -18.6f, 17), Area(-34, 31, -18.6f, 35),
        Area(33.6f, -32, 73.8f, 12.6f), Area(54.5f, 12.6f, 73.8f, 23), Area(19.6f, 12.6f, 33.6f, 24.6f),
    ];

    /// <summary>
    /// These keep clear of the lots and the car park. The gap among the eastern trees, X 38 to 50
    /// and Z -4 to 8, is the water tower.
    /// </summary>
    private static readonly Spot[] TreeSpots =
    [
        (-38, -27), (-44, -22), (-39, -15), (-46, -10), (-38.5f, -4), (-44, 3), (-38, 9), (-46, 14), (-40, 20), (-42, 28),
        (-37, 32), (-55, 17), (-62, 18), (39, -27), (46, -24), (53, -28), (41, -17), (53, -16), (48, -11), (55, -5), (55, 6),
        (58, 16), (66, 15), (71, 19), (31, 21),
    ];

    private static readonly Spot[] BushSpots =
        [(21.5f, 19), (28.5f, 18, 50), (32, 15, 200), (-21.5f, 14.8f), (-27, 14.6f, 140), (35.5f, 8, 90), (35.5f, -3, 250)];

    /// <summary>
    /// Stands in paving, so it brings its own soil, and an obstacle as large as its stone box.
    /// </summary>
    private static readonly Furniture StreetTree = new(m => m
        .Box(Stone, (1.3f, 0.22f, 1.3f)).Floor(Soil, (1, 1), (0, 0.23f, 0)).Add(Trees.Lime, scale: 0.72f))
    {
        Obstacles = [Furniture.Block(1.3f, 1.3f)],
    };

    public static void Build(SceneObject root, RandomSource random)
    {
        Array.ForEach(Lawns, lawn => root.Cover(lawn, Grass, Lawn));
        Array.ForEach(TreeSpots, spot => root.Plant(random, spot.X, spot.Z));
        // Rows are 12.5 apart because a garden is about 12 wide. The gates lie a pavement's width
        // inside the block's west and east edges and face outwards.
        foreach (var z in (float[])[-24, -11.5f, 1])
        {
            Gardens.Add(root, (Block.Min.X + PavementWidth, z, Facing.West), random);
            Gardens.Add(root, (Block.Max.X - PavementWidth, z, Facing.East), random);
        }

        AddPromenade(root);
        AddForecourts(root);
        AddCarPark(root, random);
    }

    private static void AddPromenade(SceneObject root)
    {
        const float KerbSide = 47;
        Pave(root, Area(-66, 36, 74, 46.2f), StreetFurniture.Stone, tile: 3.4f);
        // Hotel, store and subway stairs take their places from Doorways, so they move together
        // with the spots where passers-by come and go.
        root.AddScenery(Landmarks.Hotel, Doorways.Hotel.Position);
        root.AddScenery(Landmarks.Store, Doorways.Store.Position);
        root.AddFixtures(Stairs, Doorways.Subway);
        root.AddFixtures(Lamp, [.. ((float[])[-60, -44, -28, -12, 9, 30, 46, 62]).Select(x => new Spot(x, KerbSide))]);
        root.AddFixtures(StreetTree, [.. ((float[])[-52, -36, -20, 38, 54, 70]).Select(x => new Spot(x, KerbSide))]);
        root.AddFixtures(Bench, (-41, 36.6f), (-22, 36.6f), (38, 36.6f), (50, 36.6f));
        root.AddFixtures(FlowerBed(6, Purple), (44, 36.6f));

        root.AddFixtures(Landmarks.BusShelter, (21, KerbSide));
        root.AddFixtures(TakenBench(5), (21, KerbSide));
        root.AddScenery(Cars.Bus, (29, Asphalt, ParkingLane), Facing.West);
        // The first three places are taxis. Indexes 3 to 6 map to private cars 0 to 3, so an
        // eighth place would use the fifth car and a ninth would run out of range.
        foreach (var (index, x) in ((float[])[-6, -11, -16, -33, -47, 43, 58]).Index())
        {
            root.AddScenery(index < 3 ? Cars.Taxi : Cars.Private[index - 3], (x, Asphalt, ParkingLane), Facing.West);
        }
    }

    private static void AddForecourts(SceneObject root)
    {
        // The two strips are StationPlan.Forecourts without the wing, which fills X from -10 to 10
        // between them.
        Pave(root, Area(-18, 11, -10, 36), Setts, tile: 2);
        Pave(root, Area(10, 11, 19, 36), Setts, tile: 2);
        root.AddFixtures(Lamp, (-17.5f, 17), (-17.5f, 33), (18.3f, 16), (18.3f, 24));
        root.AddFixtures(FlowerBed(5, Red), (10.9f, 17.5f, Facing.East), (10.9f, 31, Facing.East));
        root.AddFixtures(TakenBench(1), (10.7f, 22.6f, Facing.East));
        root.AddFixtures(Bench, (10.7f, 25.8f, Facing.East), (-17.4f, 29, Facing.East));
        root.AddFixtures(FlowerBed(7, Pink), (25, 15), (-26, 33));
        root.AddScenery(Trees.Cherry, (25.5f, Lawn, 21.5f));
        Array.ForEach(BushSpots, spot => root.AddScenery(Trees.Bush, (spot.X, Lawn, spot.Z), spot.Yaw));
    }

    private static void AddCarPark(SceneObject root, RandomSource random)
    {
        const int Bays = 7;
        const float BayWidth = 2.8f;
        // Seven bays need eight lines. Centred, these run from -9.8 to 9.8, which fits the car
        // park's 21 metres with 0.7 to spare at both ends. One mesh serves both rows.
        var lines = Mesh.Build(m => m.Row(Bays + 1, (0, 0, BayWidth), line => line.Floor(White, (4.8f, 0.14f))));
        root.Cover(CarPark, Road.Lighter(0.12f), Lawn);
        foreach (var (x, heading) in ((float, float)[])[(CarPark.Min.X + 2.8f, Facing.West), (CarPark.Max.X - 2.8f, Facing.East)])
        {
            root.AddScenery(lines, (x, TownPlan.Path, CarPark.Center.Y));
            for (var bay = 0; bay < Bays; bay++)
            {
                if (random.Range(0, 10) < 7)
                {
                    // Bays / 2 is integer division, 3, so cars stand from -8.4 to 8.4, midway
                    // between lines. This holds for an odd number of bays; an even one would put
                    // the cars on the lines.
                    root.AddScenery(
                        random.AnyOf(Cars.Private), (x, Lawn, CarPark.Center.Y + ((bay - (Bays / 2)) * BayWidth)), heading);
                }
            }
        }
    }

    /// <summary>
    /// The tiled mesh is centred on its origin, hence the area's centre as its place. The height is
    /// already in the mesh, so Y stays 0.
    /// </summary>
    private static void Pave(SceneObject root, Box2 area, Color color, float tile) =>
        root.AddScenery(
            Floors.Tiled(area.Size, (tile, tile), color, color.Darker(0.04f), TownPlan.Path), (area.Center.X, 0, area.Center.Y));
}
