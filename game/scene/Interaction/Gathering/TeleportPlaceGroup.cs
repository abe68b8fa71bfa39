/*
 * Chooses a passage by where the visitor stands, and repeats each passage's VisitorLeft as its
 * own.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>Sends each visitor through the nearest of several passages.</summary>
public sealed class TeleportPlaceGroup(params IReadOnlyList<TeleportPlace> places) : VisitorHolder
{
    public void AddVisitor(Visitor visitor) => GetNearesPlace(visitor).AddVisitor(visitor);

    public TeleportPlace GetNearesPlace(Visitor visitor) => HandOver.Nearest(places, visitor);

    /// <summary>
    /// The nearest passage is worked out afresh from the visitor's present position, so it may
    /// differ from the one that AddVisitor chose.
    /// </summary>
    public void MoveVisitorToExitPoint(Visitor visitor) => GetNearesPlace(visitor).MoveVisitortoExitPoint(visitor);

    public void MoveVisitorsToExitPoint()
    {
        foreach (var place in places)
        {
            place.MoveVisitorsToExitPoint();
        }
    }

    protected override void OnEnabled()
    {
        foreach (var place in places)
        {
            Listen(place, OnVisitorLeft);
        }
    }
}
