using Game.Core.World.Improved;
using Game.Core.World.Rooms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine.UI;

namespace Game.UI.Windows.Room;

/// <summary>The picked item of a room.</summary>
public sealed class RoomSelectedContentDisplay(
    SelectedUpgradableParts parts, ImprovementStateDisplay stateDisplay, Func<ImprovedState, Picture> pictureOf)
    : SelectedUpgradableDisplay(parts)
{
    private RoomState? _room;

    /// <summary>The room whose items are picked from now on.</summary>
    public void Set(RoomState room) => _room = room;

    public void Set(ImprovedState state)
    {
        stateDisplay.Set(state);
        Show(state.Config.Name, DescriptionOf(state), pictureOf(state), state.Upgradable);
    }

    // A room's own level raises what each visitor pays, not how many come: a player who upgrades it for more visitors
    // is told there, in the place of its description, what sets them instead.
    private string DescriptionOf(ImprovedState state) =>
        _room is { Config.Visitors: { } visitors } room && state == room.Improvement
            ? visitors.Of(room.Service)
            : state.Config.Description;
}
