using System.Runtime.InteropServices;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>The scenery of one square of the map, merged into one buffer of which any pieces are drawn in one call.</summary>
internal sealed class SceneryChunk(Gpu gpu, SceneryChunk.Workspace workspace)
{
    public const int LayerCount = 4;

    private const float GroundHeight = 0.1f;

    private readonly MeshBuffer _buffer = new(gpu, isInstanced: false);
    private readonly List<SceneryPiece> _pieces = [];
    private readonly List<SceneryPiece> _seen = [];
    private readonly List<Range> _runs = [];
    private Vector3? _mergedFor;
    private Box3 _bounds;

    public void Add(SceneryPiece piece)
    {
        _pieces.Add(piece);
        (piece.Chunk, _mergedFor) = (this, null);
    }

    /// <summary>
    /// Leaves the piece's triangles in the buffer until the next merge, undrawn, so that a piece that goes, as a selected
    /// item does for its stand-in, costs no merging.
    /// </summary>
    public void Remove(SceneryPiece piece)
    {
        _pieces.Remove(piece);
        piece.Chunk = null;
    }

    /// <summary>Merges the pieces anew if one has come or the camera's direction has changed.</summary>
    public void Merge(Vector3 forward)
    {
        if (_mergedFor == forward)
        {
            return;
        }

        (_mergedFor, _bounds) = (forward, Box3.Empty);
        workspace.Clear();

        // What is drawn first hides what comes later from the costly part of drawing, so the tall go first.
        _pieces.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        foreach (var piece in _pieces)
        {
            _bounds = _bounds.Including(piece.Bounds);
            Append(piece, forward);
        }

        for (var layer = 0; layer < LayerCount; layer++)
        {
            var start = workspace.Indices.Count;
            workspace.Indices.AddRange(workspace.Layers[layer]);
            foreach (var piece in _pieces)
            {
                piece.Runs[layer] = (start + piece.Runs[layer].Start.Value)..(start + piece.Runs[layer].End.Value);
            }
        }

        _buffer.Fill(CollectionsMarshal.AsSpan(workspace.Vertices), CollectionsMarshal.AsSpan(workspace.Indices));
        gpu.Drawn = gpu.Drawn with { Merged = gpu.Drawn.Merged + workspace.Vertices.Count };
    }

    public void Draw(in View view, ReadOnlySpan<Layer> layers)
    {
        if (_pieces.Count == 0 || !view.Sees(_bounds))
        {
            return;
        }

        _seen.Clear();
        _runs.Clear();
        foreach (var piece in _pieces)
        {
            if (view.Sees(piece.Bounds))
            {
                _seen.Add(piece);
            }
        }

        foreach (var layer in layers)
        {
            foreach (var piece in _seen)
            {
                AddRun(piece.Runs[(int)layer]);
            }
        }

        _buffer.DrawRuns(_runs);
    }

    private static Layer LayerOf(Vector3 a, Vector3 b, Vector3 c, Vector3 forward, bool isGlass)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(normal, forward) >= 0 ? Layer.Back
            : isGlass ? Layer.Glass
            : a.Y <= GroundHeight && a.Y == b.Y && a.Y == c.Y ? Layer.Ground
            : Layer.Front;
    }

    private void AddRun(Range run)
    {
        if (_runs.Count > 0 && _runs[^1].End.Equals(run.Start))
        {
            _runs[^1] = _runs[^1].Start..run.End;
        }
        else if (!run.Start.Equals(run.End))
        {
            _runs.Add(run);
        }
    }

    private void Append(SceneryPiece piece, Vector3 forward)
    {
        var (world, first) = (piece.World, workspace.Vertices.Count);
        foreach (var vertex in piece.Mesh.Vertices)
        {
            workspace.Vertices.Add((piece.Tint == Color.White ? vertex : vertex.Tinted(piece.Tint)) with
            {
                Position = Vector3.Transform(vertex.Position, world),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, world)),
            });
        }

        for (var layer = 0; layer < LayerCount; layer++)
        {
            piece.Runs[layer] = workspace.Layers[layer].Count..;
        }

        AppendTriangles(piece.Mesh, first, forward, isMirrored: world.GetDeterminant() < 0);
        for (var layer = 0; layer < LayerCount; layer++)
        {
            piece.Runs[layer] = piece.Runs[layer].Start..workspace.Layers[layer].Count;
        }
    }

    // Backwards, because a model lays its later shapes over its earlier ones.
    private void AppendTriangles(Mesh mesh, int first, Vector3 forward, bool isMirrored)
    {
        var vertices = CollectionsMarshal.AsSpan(workspace.Vertices);
        var indices = mesh.Indices;
        for (var i = indices.Length - 3; i >= 0; i -= 3)
        {
            var (a, b, c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            (b, c) = isMirrored ? (c, b) : (b, c);
            var isGlass = i >= mesh.SolidIndexCount;
            var layer = LayerOf(vertices[a].Position, vertices[b].Position, vertices[c].Position, forward, isGlass);
            if (!isGlass || layer == Layer.Glass)
            {
                workspace.Layers[(int)layer].AddRange([a, b, c]);
            }
        }
    }

    /// <summary>The lists that merging fills, shared by all chunks so that it makes no garbage.</summary>
    internal sealed class Workspace
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public List<int>[] Layers { get; } = [[], [], [], []];

        public void Clear()
        {
            Vertices.Clear();
            Indices.Clear();
            Array.ForEach(Layers, layer => layer.Clear());
        }
    }
}
