using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Tools.Batching;

/// <summary>Turns objects into scenery when it wakes.</summary>
public sealed class StaticBatchingCombiner(IReadOnlyList<SceneObject> objects) : Component
{
    protected override void OnCreated()
    {
        StaticBatching.Combine(objects);
        objects = [];
    }
}
