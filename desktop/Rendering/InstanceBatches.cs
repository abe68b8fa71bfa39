/*
 * Sorts instances by mesh, with one MeshBuffer and one list of copies for each. The owner adds
 * copies, draws them as often as needed, and calls Clear before gathering the next frame. Clear
 * empties the lists but keeps the buffers for a while, so a mesh that returns soon needs no new
 * upload; Release deletes them at once.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>Gathers the copies of each mesh that a frame shows, so that each mesh takes one draw call.</summary>
internal sealed class InstanceBatches(Gpu gpu)
{
    /// <summary>
    /// Counted in calls to Clear: at 60 a second, about a minute.
    /// </summary>
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Mesh, Batch> _batches = [];

    public void Add(Mesh mesh, in Instance instance)
    {
        if (!_batches.TryGetValue(mesh, out var batch))
        {
            _batches[mesh] = batch = new Batch(new MeshBuffer(gpu, isInstanced: true));
            // Vertices go up only when the batch is made, so later changes to a mesh's data would
            // not show while its batch lives.
            batch.Buffer.Fill(mesh.Vertices, mesh.Indices);
        }

        batch.Instances.Add(instance);
    }

    public void DrawSolid() => Draw(solid: true, glass: false);

    public void DrawGlass() => Draw(solid: false, glass: true);

    public void DrawWhole() => Draw(solid: true, glass: true);

    public void Clear()
    {
        foreach (var (mesh, batch) in _batches)
        {
            batch.FramesUnused = batch.Instances.Count > 0 ? 0 : batch.FramesUnused + 1;
            batch.Instances.Clear();
            if (batch.FramesUnused > FramesKeptUnused)
            {
                batch.Buffer.Release();
                // Removing an entry leaves a dictionary's enumerator valid in current .NET,
                // whereas adding one here would make the loop throw.
                _batches.Remove(mesh);
            }
        }
    }

    public void Release()
    {
        foreach (var batch in _batches.Values)
        {
            batch.Buffer.Release();
        }

        _batches.Clear();
    }

    private void Draw(bool solid, bool glass)
    {
        foreach (var (mesh, batch) in _batches)
        {
            // With 36 indices, 30 of them solid, this gives 0..30 for solid, 30..36 for glass and
            // 0..36 for both. A mesh without glass gives an empty range, which DrawInstances
            // skips.
            var indices = (solid ? 0 : mesh.SolidIndexCount)..(glass ? mesh.Indices.Length : mesh.SolidIndexCount);
            batch.Buffer.DrawInstances(indices, batch.Instances);
        }
    }

    private sealed class Batch(MeshBuffer buffer)
    {
        public MeshBuffer Buffer => buffer;

        public List<Instance> Instances { get; } = [];

        public int FramesUnused { get; set; }
    }
}
