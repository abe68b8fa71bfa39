/*
 * Furnishes one garden from a gate spot: a front boundary, a house, something behind it and one or
 * two trees. The meshes are built once into Fronts and Backs, and Add draws from these and from
 * Houses and Trees.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Town;

/// <summary>A house in its garden, about 12 metres wide and 15 deep, measured from the gate.</summary>
internal static class Gardens
{
    private static readonly Mesh[] Fronts =
    [
        Front(side => side.Box(Leaf.Darker(0.08f), (4.8f, 0.8f, 0.7f))),
        Front(side => side.Box(Brick, (4.8f, 0.5f, 0.35f)).Add(Trees.Bush, (0.6f, 0, -1.2f))),
        Front(side => side.Around(2, face => face
            .Row(2, (0, 0.35f, 0), rail => rail.Panel(White, (4.8f, 0.13f), (0, 0.45f, 0.02f)))
            .Row(5, (1.15f, 0, 0), post => post.Panel(White, (0.2f, 0.95f), (0, 0, 0.04f))))),
    ];

    private static readonly Mesh[] Backs =
    [
        Mesh.Build(m => m.Floor(White, (4.4f, 2.9f), (0, 0.02f, 0)).Floor(StreetFurniture.Water, (3.8f, 2.3f), (0, 0.04f, 0))),
        Mesh.Build(
            m => m.Floor(Soil, (4, 2.8f), (0, 0.02f, 0)).Row(3, (0, 0, 0.85f), bed => bed.Roof(Leaf, (3.5f, 0.4f, 0.55f)))),
        Mesh.Build(m => m.Box(Wood, (2.4f, 1.7f, 2)).Roof(Trim, (2.8f, 0.8f, 2.4f), (0, 1.7f, 0))),
        Mesh.Build(m => m.Cylinder(White, 0.6f, 0.7f, sides: 6).Box(White, (0.08f, 2, 0.08f))
            .Cone(Orange, 1.4f, 0.6f, (0, 1.9f, 0), sides: 6)),
        Trees.Bush,
    ];

    /// <param name="gate">On the pavement's edge, facing the road.</param>
    public static void Add(SceneObject parent, Spot gate, RandomSource random)
    {
        // Raises a mesh to lawn height and turns it with its spot, so a garden can face any road.
        void Put(Mesh mesh, Spot spot) => parent.AddScenery(mesh, (spot.X, TownPlan.Lawn, spot.Z), spot.Yaw);

        // One sign mirrors the garden. With 1, the item at the back stands 2.5 to the right, the
        // tree behind 3 to 5 to the left, and the optional front tree 5.4 to the right.
        var side = random.Range(0, 2) == 0 ? 1 : -1;
        Put(random.AnyOf(Fronts), gate);
        // A gate faces the road, so negative steps lead into the garden.
        Put(random.AnyOf(Houses.Detached), gate.Step(-random.Range(6f, 7.2f)));
        Put(random.AnyOf(Backs), gate.Step(-13, left: -2.5f * side));
        Put(random.AnyOf(Trees.All), gate.Step(-random.Range(12.4f, 14f), left: random.Range(3f, 5f) * side));
        if (random.Range(0, 3) == 0)
        {
            Put(random.AnyOf(Trees.All), gate.Step(-2.3f, left: -5.4f * side));
        }
    }

    /// <summary>
    /// The boundary is mirrored at 3.4 with pieces 4.8 long, which leaves 2 metres open for the
    /// path of 1.4. The path runs 5 metres in, far enough to reach under the deepest-set house
    /// front, at 4.4.
    /// </summary>
    private static Mesh Front(Action<MeshBuilder> boundary) => Mesh.Build(m => m
        .Floor(StreetFurniture.Stone, (1.4f, 5), (0, 0.02f, -2.5f))
        .BothSides(side => boundary(side.At((3.4f, 0, -0.5f)))));
}
