using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Town;

/// <summary>The town around the station. Its variety comes from a fixed seed, so it is the same town in every game.</summary>
internal static class Townscape
{
    private const int Seed = 7;

    /// <summary>A point in the block across the road from the entrance.</summary>
    private static readonly Vector2 ParkSite = new(0, 75);

    public static void Build(SceneObject root)
    {
        var random = new RandomSource(Seed);
        Roads.Build(root);
        Traffic.Add(root);
        Grounds.Build(root, random);
        foreach (var block in TownPlan.Blocks)
        {
            var builder = new BlockBuilder(root, block, random);
            if (block.Contains(ParkSite))
            {
                Park.Build(builder.Root);
            }
            else
            {
                builder.Fill();
            }
        }

        foreach (var verge in TownPlan.Verges)
        {
            root.Cover(verge, Grass, TownPlan.Lawn);
            for (var x = verge.Min.X + 4; x < verge.Max.X - 3; x += random.Range(4f, 11f))
            {
                root.Plant(random, x, verge.Center.Y + random.Range(-0.5f, 2.5f));
            }
        }
    }

    /// <summary>Lays a level sheet of one colour.</summary>
    public static void Cover(this SceneObject parent, Box2 area, Color color, float height) =>
        parent.AddScenery(Mesh.Build(m => m.Floor(color, (area.Size.X, area.Size.Y))), (area.Center.X, height, area.Center.Y));

    public static T AnyOf<T>(this RandomSource random, IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];
}
