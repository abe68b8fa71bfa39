using Game.Decor;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Tools.Batching;

namespace Game.Batching;

/// <summary>Names the meshes of the decor below it that never move.</summary>
public sealed class DecorGroupToBatching : GroupToBatching
{
    public override IReadOnlyList<SceneObject> GetObjects() =>
    [
        .. Object.FindAll<StaticDecorPiece>(includeInactive: true)
            .SelectMany(piece => piece.Static.FindAll<MeshRenderer>(includeInactive: true))
            .Select(mesh => mesh.Object),
    ];
}
