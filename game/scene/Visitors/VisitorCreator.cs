/*
 * Draws one template at random and takes its visitor from the pool, unrotated and under the shared
 * parent, whose position serves when none is given.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Engine;

namespace Game.Visitors;

/// <summary>Takes visitors of a random look from the pool.</summary>
public sealed class VisitorCreator(IReadOnlyList<Func<Visitor>> templates, Transform parentVisitors)
    : SingletonBehaviour<VisitorCreator>
{
    public Visitor GetRandom() => GetRandom(parentVisitors.Position);

    public Visitor GetRandom(Vector3 position) =>
        App.Pool.Take(HandOver.AnyOf(templates), position, Quaternion.Identity, parentVisitors);
}
