/*
 * Offers passers-by to the entrance and returns the refused ones to the street.
 */
using Game.Visitors.Common;

namespace Game.GameWorld;

/// <summary>Takes passers-by into the station building.</summary>
public sealed class InterceptVisitorsForBuilding(
    BuildingEntrance buildingEntrance, params IReadOnlyList<InterceptWayGroup> wayGroups)
    : VisitorInterceptor(wayGroups)
{
    protected override bool TryLetIn(Visitor visitor) => buildingEntrance.TryAddVisitor(visitor);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A visitor already let in can still be denied further inside, after TryLetIn has returned
        // true.
        buildingEntrance.VisitorDeniedEntry += SendBackToStreet;
    }
}
