using Game.Delegates;
using Game.GameWorld.Rooms;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Visitors.Common;

namespace Game.GameWorld;

/// <summary>Security and then tickets. A visitor that leaves it is inside the building.</summary>
/// <param name="ticketsEntryPoints">Where a visitor turned away inside the tickets room walks before it goes back out.</param>
public sealed class BuildingEntrance(Room securityRoom, Room ticketsRoom, EntryPointGroup ticketsEntryPoints) : VisitorHolder
{
    public event VisitorDeniedEntry? VisitorDeniedEntry;

    public bool TryAddVisitor(Visitor visitor) => securityRoom.TryAddVisitor(visitor);

    protected override void OnCreated()
    {
        securityRoom.VisitorLeft += SecurityRoomOnVisitorLeft;
        securityRoom.VisitorDeniedEntry += Deny;
        ticketsRoom.VisitorLeft += OnVisitorLeft;
        ticketsRoom.VisitorDeniedEntry += ticketsEntryPoints.AddVisitor;
        ticketsEntryPoints.VisitorLeft += Deny;
    }

    private void SecurityRoomOnVisitorLeft(Visitor visitor)
    {
        if (!ticketsRoom.TryAddVisitor(visitor))
        {
            Deny(visitor);
        }
    }

    private void Deny(Visitor visitor) => VisitorDeniedEntry?.Invoke(visitor);
}
