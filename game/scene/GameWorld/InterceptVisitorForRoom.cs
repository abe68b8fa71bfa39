using Game.GameWorld.Rooms;
using Game.Visitors.Common;

namespace Game.GameWorld;

/// <summary>Takes passers-by into a room on the street, and sends them on afterwards.</summary>
public sealed class InterceptVisitorForRoom(Room room, params IReadOnlyList<InterceptWayGroup> wayGroups)
    : VisitorInterceptor(wayGroups)
{
    protected override bool TryLetIn(Visitor visitor) => room.IsOpen && room.TryAddVisitor(visitor);

    protected override void OnCreated()
    {
        base.OnCreated();
        room.VisitorLeft += SendBackToStreet;
        room.VisitorDeniedEntry += SendBackToStreet;
    }
}
