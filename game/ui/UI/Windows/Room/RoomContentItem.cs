/*
 * Shows an improvable thing as a list item by handing its state, its Upgradable and the picture
 * from pictureOf to the base class's Show.
 */
using Game.Core.World.Improved;
using Game.UI.Windows.Upgrades;
using Vesk.Engine.UI;

namespace Game.UI.Windows.Room;

/// <summary>One item in a room's list.</summary>
public sealed class RoomContentItem(UpgradableItemParts parts, Func<ImprovedState, Picture> pictureOf)
    : UpgradableItem<ImprovedState>(parts)
{
    public ImprovedState? ImprovedState => State;

    public override void Set(ImprovedState state) => Show(state, state.Upgradable, pictureOf(state));
}
