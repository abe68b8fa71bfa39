/*
 * Lays out one block as a park, in coordinates relative to the block object that Build receives.
 * Ground, bandstand and pond go in as scenery, flower beds, benches and lamps as fixtures, and the
 * trees last, from a fixed list. No random numbers are drawn, so the park leaves the town's shared
 * random sequence untouched.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.StreetFurniture;

namespace Game.Content.Station.Town;

/// <summary>The park across the road, with a pond and a bandstand. Its trees keep back from the station's side.</summary>
internal static class Park
{
    private static readonly Color Gravel = Color.Hex(0xEFDDB0);

    private static readonly Mesh Duck = Mesh.Build(m => m
        .Taper(White, (0.4f, 0.25f, 0.65f), (0.3f, 0.5f)).Box(White, (0.22f, 0.3f, 0.22f), (0, 0.22f, 0.22f))
        .Box(Orange, (0.14f, 0.07f, 0.16f), (0, 0.36f, 0.4f)));

    /// <summary>
    /// The order matters: a spot's index decides both the kind of tree and its turn.
    /// </summary>
    private static readonly Spot[] TreeSpots =
        [(-16, -10), (-17, -3), (-16, 12), (-10, 13), (-5, 11), (5, 12), (11, 11), (16, 13), (17, 6), (17, -12)];

    public static void Build(SceneObject block)
    {
        block.AddScenery(Mesh.Build(m => m
            .Floor(Gravel, (3.4f, 31), (0, TownPlan.Path, 0)).Floor(Gravel, (38.4f, 2.4f), (0, TownPlan.Path, 2))
            .Disc(Gravel, 5.4f, (0, TownPlan.Path, 2), sides: 16)));
        block.AddScenery(Landmarks.Bandstand, (0, TownPlan.Path, 2));
        block.AddScenery(Mesh.Build(Pond), (10, 0, -6.5f));
        block.AddFixtures(FlowerBed(6, Pink), (-6, -13.5f), (-9, -5));
        block.AddFixtures(FlowerBed(6, Yellow), (6, -13.5f), (-9, -8));
        block.AddFixtures(TakenBench(4), (-9, 0));
        block.AddFixtures(TakenBench(9), (-2.4f, -8, Facing.East));
        block.AddFixtures(Bench, (-13, 0), (12, 0));
        block.AddFixtures(Lamp, (-2.2f, -11), (2.2f, -11), (-6.5f, 3.8f), (6.5f, 3.8f));
        // Even indices give cherries. The odd ones 1, 3, 5, 7, 9 give entries 1, 3, 0, 2, 4 of
        // Trees.All, so its first five kinds appear once each; index 7, say, is entry 2 turned by
        // 280 degrees.
        foreach (var (index, spot) in TreeSpots.Index())
        {
            block.AddScenery(
                index % 2 == 0 ? Trees.Cherry : Trees.All[index % 5], (spot.X, TownPlan.Lawn, spot.Z), yaw: index * 40);
        }
    }

    private static void Pond(MeshBuilder m)
    {
        m.Stretched((1.3f, 1, 1))
            .Disc(Stone, 4.5f, (0, 0.01f, 0), sides: 14).Disc(Water, 4.1f, (0, 0.03f, 0), sides: 14)
            .Disc(Water.Darker(0.08f), 2.7f, (0, 0.05f, 0), sides: 11);
        // Added to the plain builder, since the stretched one would widen the ducks as it does the
        // pond.
        m.Add(Duck, (1, 0.05f, 0.6f), yaw: 60).Add(Duck, (0, 0.05f, 0.2f), yaw: 70, scale: 0.6f)
            .Add(Duck, (-2.4f, 0.05f, -1.2f), yaw: -30)
            .Row(3, (0.7f, 0, -0.6f), lily => lily.Disc(Leaf, 0.36f, (3, 0.07f, 1.8f), sides: 6));
    }
}
