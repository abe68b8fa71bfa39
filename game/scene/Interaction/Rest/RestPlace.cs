/*
 * Checks HasRoom first, then offers the visitor to the points in a freshly shuffled order.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.Interaction.Rest;

/// <summary>A group of seats, which are taken at random.</summary>
public sealed class RestPlace(int id, params IReadOnlyList<InteractionPoint> interactionPoints)
    : InteractionPlace(id, interactionPoints)
{
    public override bool TryAddVisitor(Visitor visitor) => HasRoom && HandOver.TryAddToFirst(Points.Shuffle(), visitor);

    /// <summary>
    /// Follows the same random choice as TryAddVisitor, but through the points' loading path.
    /// </summary>
    public override bool TryLoadVisitor(Visitor visitor) => HasRoom && HandOver.TryLoadIntoFirst(Points.Shuffle(), visitor);
}
