/*
 * Sorts scenery into merged chunks by map square, and draws pieces that have lately moved one by
 * one. Update must run before drawing in each frame: it matches pieces to the stage, follows their
 * movement and then merges the chunks that need it. Along the way it gathers one box around all
 * that changed in the chunks, for those who keep pictures of them.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>Keeps the stage's scenery merged into chunks. A piece that stirs leaves its chunk until it rests again.</summary>
internal sealed class SceneryBatches(Gpu gpu) : IShadowCasters
{
    private const float ChunkSize = 48;
    private const float SecondsToRest = 0.5f;

    /// <summary>
    /// The largest X sorts this key behind the others in the chunk list.
    /// </summary>
    private static readonly (int, int) WidePieces = (int.MaxValue, 0);

    private readonly Dictionary<MeshRenderer, SceneryPiece> _pieces = [];
    private readonly SortedList<(int X, int Z), SceneryChunk> _chunks = [];
    private readonly SceneryChunk.Workspace _workspace = new();
    /// <summary>
    /// Holds the stage too, since two stages may have the same version number.
    /// </summary>
    private (Stage?, int) _seenVersion;

    /// <summary>The part of the world in which the last update changed the chunks, if it did.</summary>
    public Box3? Changed { get; private set; }

    /// <summary>The pieces that are in no chunk at the moment.</summary>
    public InstanceBatches Stirring { get; } = new(gpu);

    /// <summary>
    /// Where the stirring pieces are now, without the trail that their own bounds keep.
    /// </summary>
    public List<Box3> StirringBounds { get; } = [];

    public void Update(Stage stage, Vector3 forward, double time)
    {
        Changed = null;
        if (_seenVersion != (stage, stage.SceneryVersion))
        {
            _seenVersion = (stage, stage.SceneryVersion);
            MatchPieces(stage.Scenery);
        }

        Stirring.Clear();
        StirringBounds.Clear();
        foreach (var (renderer, piece) in _pieces)
        {
            Follow(piece, renderer.Transform.WorldMatrix, time);
        }

        // Comes after all pieces have settled, because a new piece has no valid runs until its
        // chunk is merged.
        for (var i = 0; i < _chunks.Count; i++)
        {
            _chunks.GetValueAtIndex(i).Merge(forward);
        }
    }

    public void Draw(in View view, params ReadOnlySpan<Layer> layers)
    {
        for (var i = 0; i < _chunks.Count; i++)
        {
            _chunks.GetValueAtIndex(i).Draw(view, layers);
        }
    }

    public void DrawDepths(in View view, bool withGround)
    {
        gpu.SceneryDepth.Use(view.Matrix);
        // Without the ground, faces turned from the camera are drawn too, as they may face the
        // light. Glass is left out either way.
        Draw(view, withGround ? [Layer.Front, Layer.Ground] : [Layer.Front, Layer.Back]);
        gpu.InstanceDepth.Use(view.Matrix);
        Stirring.DrawSolid();
    }

    private void MatchPieces(HashSet<MeshRenderer> scenery)
    {
        foreach (var (renderer, piece) in _pieces)
        {
            // A changed mesh or tint drops the piece, and the loop below then takes the renderer
            // in as new.
            if (!scenery.Contains(renderer) || renderer.Mesh != piece.Mesh || renderer.Tint != piece.Tint)
            {
                MarkChanged(piece);
                piece.Chunk?.Remove(piece);
                // A dictionary allows removal while it is being enumerated, but not adding.
                _pieces.Remove(renderer);
            }
        }

        foreach (var renderer in scenery)
        {
            if (!_pieces.ContainsKey(renderer))
            {
                Settle(_pieces[renderer] = new SceneryPiece(renderer));
            }
        }
    }

    private void Follow(SceneryPiece piece, in Matrix4x4 world, double time)
    {
        if (piece.World != world)
        {
            (piece.World, piece.StirredAt) = (world, time);
            // Grows to hold the old place and the new, so that the mark below covers both.
            piece.Bounds = piece.Bounds.Including(piece.Mesh.Bounds.Transformed(world));
            if (piece.Chunk is { } chunk)
            {
                MarkChanged(piece);
                chunk.Remove(piece);
            }
        }

        if (piece.Chunk is not null)
        {
            return;
        }

        // Each move starts the wait anew: a piece last moved at 10 seconds still stirs at 10.5 and
        // settles at 10.6.
        if (time - piece.StirredAt > SecondsToRest)
        {
            // Marks the whole trail first, since settling shrinks the bounds to the resting place.
            MarkChanged(piece);
            Settle(piece);
        }
        else
        {
            Stirring.Add(piece.Mesh, new Instance(world, piece.Tint));
            StirringBounds.Add(piece.Mesh.Bounds.Transformed(world));
        }
    }

    private void Settle(SceneryPiece piece)
    {
        var bounds = piece.Bounds = piece.Mesh.Bounds.Transformed(piece.World);
        // A centre at 20 gives 0 and one at 30 gives 1, so square 0 reaches from -24 to 24. Width
        // is judged by the diagonal: a flat piece of 40 by 40 measures about 56.6 and counts as
        // wide.
        var square = Vector3.Round(bounds.Center / ChunkSize);

        // The wide pieces are the ground under all the others, and their chunk is drawn last.
        var key = bounds.Size.Length() > ChunkSize ? WidePieces : ((int)square.X, (int)square.Z);
        // Chunks are made when first needed and stay when emptied, drawing nothing.
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            _chunks[key] = chunk = new SceneryChunk(gpu, _workspace);
        }

        chunk.Add(piece);
        MarkChanged(piece);
    }

    /// <summary>
    /// Two distant changes give one large box that also spans the space between them.
    /// </summary>
    private void MarkChanged(SceneryPiece piece) => Changed = (Changed ?? Box3.Empty).Including(piece.Bounds);
}
