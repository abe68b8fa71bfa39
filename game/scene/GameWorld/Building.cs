using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>Leads visitors from the entrance into the halls, and those with nowhere to go to an exit.</summary>
public sealed class Building(BuildingEntrance buildingEntrance, BuildingHalls buildingHalls, BuildingExits buildingExits)
    : Component
{
    protected override void OnCreated()
    {
        buildingEntrance.VisitorLeft += BuildingEntranceOnVisitorLeft;
        buildingHalls.VisitorDeniedEntry += buildingExits.AddVisitor;
    }

    private void BuildingEntranceOnVisitorLeft(Visitor visitor)
    {
        visitor.State.VisitedRooms.Clear();
        buildingHalls.TryAddVisitor(visitor);
    }
}
