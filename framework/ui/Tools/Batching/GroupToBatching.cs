using Vesk.Engine;

namespace Vesk.Tools.Batching;

/// <summary>Names objects for a <see cref="StaticBatchingCombiner"/>.</summary>
public abstract class GroupToBatching : Component
{
    public abstract IReadOnlyList<SceneObject> GetObjects();
}
