using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Tools.Batching;

/// <summary>Names every object with a mesh at or below its own, active or not.</summary>
public sealed class StandartGroupToBatching : GroupToBatching
{
    public override IReadOnlyList<SceneObject> GetObjects() =>
        Object.FindAll<MeshRenderer>(includeInactive: true).ConvertAll(renderer => renderer.Object);
}
