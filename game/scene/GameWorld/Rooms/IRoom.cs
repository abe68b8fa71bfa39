using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room that visitors can be offered to.</summary>
public interface IRoom : IBusy
{
    event VisitorLeft? VisitorLeft;

    event VisitorTakenAway? VisitorTakenAway;

    event VisitorDeniedEntry? VisitorDeniedEntry;

    int Id { get; }

    bool TryAddVisitor(Visitor visitor);
}
