/*
 * Links the room's list to the requirement and detail displays through two shared conditions, for
 * energy and water. Init builds them and subscribes to the list's Selected, so it must run before
 * an item is picked. Set passes the room to the metrics and the list.
 */
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.UI.Display;
using Game.UI.Windows.Room.Metrics;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.UI.Windows.Room;

/// <summary>The room window's first tab, which ties the picked item to what its next level needs.</summary>
public sealed class RoomContentTab(
    UtilitiesRequiredDisplay requiredDisplay,
    RoomMetricsDisplay metrictsDisplay,
    RoomSelectedContentDisplay selectedContentDisplay,
    RoomContentDisplay contentDisplay) : Component, IThreadInitiation
{
    public void Init()
    {
        var energy = new ImprovedEnergyCostsCondition(BusinessState.Instance.Energy);
        var water = new ImprovedWaterCostsCondition(BusinessState.Instance.Water);
        requiredDisplay.Init(energy, water);
        selectedContentDisplay.Init(new GroupConditions().Add(energy).Add(water));
        contentDisplay.Selected += state =>
        {
            // The conditions take the new state before the detail display does, so that it is not
            // shown against the needs of the item picked before.
            energy.Set(state);
            water.Set(state);
            selectedContentDisplay.Set(state);
        };
    }

    public void Set(RoomState roomState)
    {
        metrictsDisplay.Set(roomState);
        contentDisplay.Set(roomState);
        requiredDisplay.SetActive(true);
    }

    public void Disable()
    {
        selectedContentDisplay.Disable();
        contentDisplay.Disable();
        requiredDisplay.SetActive(false);
    }
}
