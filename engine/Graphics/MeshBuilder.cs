namespace Vesk.Engine.Graphics;

/// <summary>
/// Collects the shapes of a model (see <see cref="FlatShapes"/>, <see cref="BlockShapes"/> and <see cref="RoundShapes"/>).
/// A model faces +Z with Y up, in metres and degrees. A colour with alpha below 1 is glass.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Geometry _geometry;
    private readonly Matrix4x4 _placement;
    private readonly Matrix4x4 _normalPlacement;
    private readonly bool _isMirrored;
    private readonly Joint _joint;

    public MeshBuilder()
        : this(new Geometry([], [], []), Matrix4x4.Identity, default)
    {
    }

    private MeshBuilder(Geometry geometry, Matrix4x4 placement, Joint joint)
    {
        (_geometry, _placement, _joint) = (geometry, placement, joint);
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse)
            ? Matrix4x4.Transpose(inverse)
            : throw new ArgumentException("A shape cannot be scaled to nothing.");
        _isMirrored = placement.GetDeterminant() < 0;
    }

    /// <summary>
    /// A builder for the same model with its origin at <paramref name="at"/>. Roll tips its top towards -X, then pitch
    /// tips it towards +Z, then yaw turns its front towards +X.
    /// </summary>
    public MeshBuilder At(Xyz at, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => Placed(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
        * Matrix4x4.CreateTranslation(at));

    /// <summary>A builder for the same model that stretches its shapes, say a sphere into an egg.</summary>
    public MeshBuilder Stretched(Xyz scale) => Placed(Matrix4x4.CreateScale(scale));

    /// <summary>A builder for the same model whose shapes swing as one limb of a figure.</summary>
    public MeshBuilder Hinged(Joint joint) => new(_geometry, _placement, joint);

    /// <summary>Builds <paramref name="shapes"/> as written and again mirrored from +X to -X.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        shapes(Stretched((-1, 1, 1)));
        return this;
    }

    /// <summary>Builds <paramref name="shapes"/> several times, <paramref name="step"/> apart, centred on the origin.</summary>
    public MeshBuilder Row(int count, Xyz step, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            shapes(At((Vector3)step * (i - ((count - 1) / 2f))));
        }

        return this;
    }

    /// <summary>Builds <paramref name="shapes"/> several times, turned evenly about the vertical.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            shapes(At(default, yaw: 360f * i / count));
        }

        return this;
    }

    /// <summary>Copies a finished model into this one.</summary>
    public MeshBuilder Add(Mesh mesh, Xyz at = default, float yaw = 0, float scale = 1)
    {
        var placed = At(at, yaw, scale: scale);
        var first = _geometry.Vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            placed.AddVertex(vertex.Position, vertex.Normal, vertex.Rgba);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            placed.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        return this;
    }

    /// <summary>A flat convex face, seen from the side on which its corners run anticlockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        if (normal == Vector3.Zero)
        {
            return this;
        }

        var first = _geometry.Vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, Vertex.Pack(color));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <param name="undersides">False leaves out the faces that look straight down, for a model that is never tipped.</param>
    public Mesh Build(bool undersides = true)
    {
        var (vertices, solid, glass) = _geometry;
        int[] kept = undersides ? [.. solid] : [.. solid.Chunk(3).Where(corners => !corners.All(IsUnder)).SelectMany(c => c)];
        return new Mesh([.. vertices], [.. kept, .. glass], kept.Length);

        bool IsUnder(int index) => vertices[index] is { Normal.Y: < -0.95f, Joint.Sitting: < 1 };
    }

    internal int AddVertex(Vector3 position, Vector3 normal, uint rgba)
    {
        var placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement));
        _geometry.Vertices.Add(new Vertex(Vector3.Transform(position, _placement), placedNormal, rgba, _joint));
        return _geometry.Vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        var (vertices, solid, glass) = _geometry;
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first != second && second != third && third != first)
        {
            (vertices[a].Rgba >> 24 == 255 ? solid : glass).AddRange(_isMirrored ? [a, c, b] : [a, b, c]);
        }
    }

    private MeshBuilder Placed(Matrix4x4 placement) => new(_geometry, placement * _placement, _joint);

    private sealed record Geometry(List<Vertex> Vertices, List<int> Solid, List<int> Glass);
}
