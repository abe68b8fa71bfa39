using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>A static mesh as it was last seen, and where its triangles lie in its chunk.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    public Mesh Mesh { get; } = renderer.Mesh;

    public Color Tint { get; } = renderer.Tint;

    public Matrix4x4 World { get; set; } = renderer.Transform.WorldMatrix;

    /// <summary>Where it came to rest; while it stirs, also everywhere it has been since.</summary>
    public Box3 Bounds { get; set; }

    /// <summary>None while the piece is stirring and is drawn on its own.</summary>
    public SceneryChunk? Chunk { get; set; }

    public double StirredAt { get; set; }

    /// <summary>The indices of each <see cref="Layer"/>.</summary>
    public Range[] Runs { get; } = new Range[SceneryChunk.LayerCount];
}

/// <summary>Merged triangles are sorted by which passes need them.</summary>
internal enum Layer
{
    /// <summary>Faces the camera and casts a shadow.</summary>
    Front,

    /// <summary>Lies flat and low, so it casts no shadow.</summary>
    Ground,

    /// <summary>Faces away from the camera, which never turns: only the sun sees it.</summary>
    Back,
    Glass,
}
