/*
 * Covers the halls' floor and furnishes them. Build, called from Shell.Build, tiles the building's
 * whole rectangle, then adds the rose, the runners and the standing furniture. The flat pieces
 * overlap, so height decides which one shows: tiles at 0.004, terracotta at 0.01, marble at 0.016
 * and the rose's points from 0.024.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.StreetFurniture;

namespace Game.Content.Station.Halls;

/// <summary>The floor between the rooms, and the fountain square where the two halls meet.</summary>
internal static class Concourse
{
    // Below the rooms' own floors, which lie on top.
    private const float Tiles = 0.004f, Inlay = 0.01f, Ornament = 0.016f;

    private static readonly Color Marble = Color.Hex(0xFBF3E2), Terracotta = Color.Hex(0xE3A17F), Verdigris = Color.Hex(0x7DB8B0);
    private static readonly Spot Middle = (1, 3);

    private static readonly Furniture Palm = new(m =>
    {
        m.Taper(Trim, (0.7f, 0.6f, 0.7f), (0.95f, 0.95f)).Floor(Soil, (0.8f, 0.8f), (0, 0.61f, 0))
            .Cylinder(Wood, 0.14f, 1.7f, (0, 0.6f, 0), sides: 5, topRadius: 0.09f);
        // Two triangles share an edge at height 2.55, so a leaf rises from the top of the trunk
        // and then droops to 2.2.
        m.Around(7, leaf => leaf
            .Face(Leaf.Lighter(0.15f), new(0, 2.25f, 0), new(-0.26f, 2.55f, 0.6f), new(0.26f, 2.55f, 0.6f))
            .Face(Leaf, new(0.26f, 2.55f, 0.6f), new(-0.26f, 2.55f, 0.6f), new(0, 2.2f, 1.35f)));
    })
    {
        // Walkers are kept off the tub alone and pass under the leaves, which reach 1.35 from the
        // trunk.
        Obstacles = [Furniture.Block(0.9f, 0.9f)],
    };

    public static void Build(SceneObject root)
    {
        var inside = StationPlan.Building;
        root.AddScenery(
            Floors.Tiled(inside.Size, (2.6f, 2.6f), Marble, Marble.Darker(0.05f), Tiles), (inside.Center.X, 0, inside.Center.Y));
        root.AddScenery(Mesh.Build(Rose), Middle.Position);
        // Lies along X and covers z from -18.9 to -16.9. The other runners stop at those edges: 15
        // long about -9.4 begins at -16.9, and 13 long about -25.4 ends at -18.9.
        AddRunner(root, (0, -17.9f, Facing.East), length: 60);
        AddRunner(root, (2, -9.4f), length: 15);
        AddRunner(root, (-15.75f, -3), length: 27.8f);
        AddRunner(root, (16, -3), length: 27.8f);
        foreach (var x in StationPlan.PlatformDoors)
        {
            AddRunner(root, (x, -25.4f), length: 13);
        }

        root.AddFixtures(Fountain, Middle);
        // Benches stand 1.5 to either side of a bed's middle and lamps 3.5, so moving a bed means
        // moving its entries below too.
        root.AddFixtures(FlowerBed(5.6f, Pink), (-8.5f, 2.6f));
        root.AddFixtures(FlowerBed(5.6f, Orange), (10, 1));
        root.AddFixtures(TakenBench(2), (-10, 3.75f));
        root.AddFixtures(TakenBench(7), (11.5f, 2.15f));
        root.AddFixtures(Bench, (-7, 3.75f), (8.5f, 2.15f), (-31.3f, -17.6f, Facing.East));
        root.AddFixtures(Lamp, (-12, 2.6f), (-5, 2.6f), (6.5f, 1), (13.5f, 1));
        root.AddFixtures(Palm, (-12.8f, -2.2f), (4.6f, -5.2f), (31, -17.6f), (-5.4f, -21.2f));
    }

    /// <summary>A compass rose around the fountain.</summary>
    private static void Rose(MeshBuilder m)
    {
        m.Disc(Terracotta, 5.2f, (0, Inlay, 0), sides: 24).Disc(Marble, 4.75f, (0, Ornament, 0), sides: 24);
        // The brass points, turned by 45 degrees, lie 0.006 lower because their inner corners run
        // under these.
        m.Around(4, point => point.Polygon(Verdigris, [(-1.3f, 2), (1.3f, 2), (0, 4.7f)], (0, Floors.Room + 0.01f, 0)));
        m.At(default, yaw: 45)
            .Around(4, point => point.Polygon(Brass, [(-1, 2), (1, 2), (0, 4.1f)], (0, Floors.Room + 0.004f, 0)));
    }

    /// <summary>A band of coloured stone along a passage.</summary>
    private static void AddRunner(SceneObject root, Spot middle, float length) => root.AddScenery(
        Mesh.Build(m => m
            .Floor(Terracotta, (2, length), (0, Inlay, 0))
            .Row((int)(length / 2), (0, 0, 2), lozenge => lozenge.Floor(Marble, (0.75f, 0.75f), (0, Ornament, 0), yaw: 45))),
        middle.Position,
        middle.Yaw);
}
