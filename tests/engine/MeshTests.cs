/*
 * Checks built meshes by their geometry alone. Each named solid comes with the volume and bounds
 * it should have, and the test adds up the signed volumes under its triangles, so that a hole or a
 * face turned inwards changes the sum. Glass and flat shapes, which enclose nothing, are tested by
 * triangle counts and normals instead.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Tests.Engine;

public sealed class MeshTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// The volumes follow from the shapes: the outline has an area of 4 and a depth of 2, so 8. The
    /// torus's Tau is a section of 0.5 led round a circle of length 4 pi, which fits a square tube
    /// with corners 0.5 from its middle, not a round one. In the mirrored copy a scale of 2 makes
    /// each cube 8 and puts it 3 to 5 from the middle.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shapes, float Volume, Xyz Min, Xyz Max)> Solids = new()
    {
        ["turned box"] = (m => m.Box(Red, (1, 2, 3), at: (5, 1, 0), yaw: 90), 6, (3.5f, 1, -0.5f), (6.5f, 3, 0.5f)),
        ["bevelled box"] = (m => m.Box(Red, (2, 1, 2), bevel: 0.1f), 3.94f, (-1, 0, -1), (1, 1, 1)),
        ["roof"] = (m => m.Roof(Red, (4, 1, 2)), 4, (-2, 0, -1), (2, 1, 1)),
        ["extruded outline"] = (m => m.Extrude(Red, Ell, 2), 8, (0, 0, 0), (2, 2, 3)),
        ["clockwise profile"] = (m => m.Profile(Red, [.. Ell.Reverse()], 2), 8, (-1, 0, 0), (1, 3, 2)),
        ["cone"] = (m => m.Cone(Red, 1, 3, sides: 64), MathF.PI, (-1, 0, -1), (1, 3, 1)),
        ["sphere"] = (m => m.Sphere(Red, 1, sides: 64), 4.19f, (-1, -1, -1), (1, 1, 1)),
        ["torus"] = (m => m.Torus(Red, 2, 0.5f, sides: 64), MathF.Tau, (-2.5f, -0.5f, -2.5f), (2.5f, 0.5f, 2.5f)),
        ["rod"] = (m => m.Rod(Red, 1, (1, 0, 0), (3, 0, 0), sides: 64), MathF.Tau, (1, -1, -1), (3, 1, 1)),
        ["mirrored copy"] = (
            m => m.BothSides(side => side.At((2, 0, 0), scale: 2).Add(Mesh.Build(part => part.Box(Red, (1, 1, 1))), (1, 0, 0))),
            16, (-5, 0, -1), (5, 2, 1)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_stands_where_it_was_put(string name)
    {
        var (shapes, volume, min, max) = Solids[name];
        var mesh = Mesh.Build(shapes);
        var enclosed = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // This points out of the solid only if the corners run the right way round, and its
            // length is twice the triangle's area.
            var outwards = Vector3.Cross(b - a, c - a);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, outwards) > 0));

            // Measured from a point outside, so that a missing face changes the sum.
            enclosed += Vector3.Dot(a - new Vector3(7, -8, 9), outwards) / 6;
        }

        Assert.Equal(volume, enclosed, volume * 0.01);
        Assert.Equal(0, Vector3.Distance(min, mesh.Bounds.Min) + Vector3.Distance(max, mesh.Bounds.Max), 0.02);
    }

    [Fact]
    public void Glass_comes_after_the_solid_triangles_and_upright_shapes_face_forwards()
    {
        var mesh = Mesh.Build(m => m.Panel(Red.WithAlpha(0.5f), (1, 1)).Cutout(Red, Ell).Dial(Red, 1, (1, 1, 0), sides: 6));
        // The glass panel has 2 triangles. The outline's six corners make 4 and so do the dial's,
        // which gives 8 solid ones, placed first although the panel was added before them.
        Assert.Equal((8, 10), (mesh.SolidIndexCount / 3, mesh.TriangleCount));
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Z, 0.001));
        Assert.Equal(3, mesh.Bounds.Max.Y, 0.001);
    }
}
