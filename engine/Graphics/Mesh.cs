namespace Vesk.Engine.Graphics;

/// <summary>Coloured triangles that never change. Make one with <see cref="Build"/> and share it between objects.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices, int solidIndexCount)
    {
        (_vertices, _indices, SolidIndexCount) = (vertices, indices, solidIndexCount);
        Bounds = vertices.Length == 0 ? default : vertices.Aggregate(Box3.Empty, (box, vertex) => box.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle, anticlockwise from outside: first the solid ones, then the glass.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int SolidIndexCount { get; }

    public int TriangleCount => _indices.Length / 3;

    public Box3 Bounds { get; }

    public static Mesh Build(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.Build();
    }
}
