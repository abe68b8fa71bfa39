/*
 * Spreads a room's state over its metric lines, cost figures and prestige bar. Set should run
 * before this component is enabled, because the costs and the progress are only stored there and
 * followed on enabling.
 */
using Game.Core.World.Rooms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>A room's live figures, as many as there are lines for.</summary>
public sealed class RoomMetricsDisplay(
    IReadOnlyList<MetricDisplay> roomMetricsDisplays,
    RoomEnergyCostsDisplay roomEnergyCostsDisplay,
    RoomWaterCostsDisplay roomWaterCostsDisplay,
    PrestigeProgressBar improvedProgressDisplay) : Component
{
    private ImprovedProgress? _improvedProgress;

    public void Set(RoomState roomState)
    {
        foreach (var (index, display) in roomMetricsDisplays.Index())
        {
            // Hidden first, so that a line without a metric stays hidden and one with a metric is
            // enabled afresh on it. With five lines and three metrics, the last two stay off.
            display.SetActive(false);
            if (roomState.Metrics.ElementAtOrDefault(index) is { } metric)
            {
                display.Set(metric);
                display.SetActive(true);
            }
        }

        roomEnergyCostsDisplay.Set(roomState.EnergyCosts);
        roomWaterCostsDisplay.Set(roomState.WaterCosts);
        _improvedProgress = roomState.ImprovedProgress;
    }

    protected override void OnEnabled()
    {
        if (_improvedProgress is { } progress)
        {
            Follow(progress, _ => improvedProgressDisplay.Paint(progress));
        }
    }
}
