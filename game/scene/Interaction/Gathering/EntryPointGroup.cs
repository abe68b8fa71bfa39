/*
 * Picks a place by the visitor's position at the time of the call, and passes on the places' own
 * VisitorLeft events as the group's.
 */
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>Sends each visitor to the nearest of several gathering places.</summary>
public sealed class EntryPointGroup(params IReadOnlyList<GatheringPlace> places) : VisitorHolder
{
    public void AddVisitor(Visitor visitor) => GetNearesPlace(visitor).TryAddVisitor(visitor);

    public GatheringPlace GetNearesPlace(Visitor visitor) => HandOver.Nearest(places, visitor);

    /// <summary>
    /// Lazy: a place is asked only once the caller's walk through the sequence reaches it.
    /// </summary>
    public IEnumerable<Visitor> GetVisitors() => places.SelectMany(place => place.GetVisitors());

    protected override void OnCreated()
    {
        foreach (var place in places)
        {
            place.VisitorLeft += OnVisitorLeft;
        }
    }
}
