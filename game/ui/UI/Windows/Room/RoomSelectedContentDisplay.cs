/*
 * Shows the picked item by giving its state to stateDisplay, and its configured name and
 * description, its picture and its Upgradable to the base class's Show.
 */
using Game.Core.World.Improved;
using Game.UI.Windows.Upgrades;
using Vesk.Engine.UI;

namespace Game.UI.Windows.Room;

/// <summary>The picked item of a room.</summary>
public sealed class RoomSelectedContentDisplay(
    SelectedUpgradableParts parts, ImprovementStateDisplay stateDisplay, Func<ImprovedState, Picture> pictureOf)
    : SelectedUpgradableDisplay(parts)
{
    public void Set(ImprovedState state)
    {
        stateDisplay.Set(state);
        Show(state.Config.Name, state.Config.Description, pictureOf(state), state.Upgradable);
    }
}
