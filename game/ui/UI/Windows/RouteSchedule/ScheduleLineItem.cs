using Game.Core.World.Platforms;
using Vesk.Engine;

namespace Game.UI.Windows.RouteSchedule;

/// <summary>A row of the timetable, with its cells in the order of the platforms.</summary>
public sealed class ScheduleLineItem(IReadOnlyList<RouteItem> routeItems) : Component
{
    public event Action<TrainRouteState>? RouteSelected;

    public void Init()
    {
        foreach (var item in routeItems)
        {
            item.Selected += route => RouteSelected?.Invoke(route);
        }
    }

    /// <param name="index">The platform's id, from 1.</param>
    public void SetRoute(int index, TrainRouteState routeState) => routeItems.ElementAtOrDefault(index - 1)?.Init(routeState);

    public void DeselectItems()
    {
        foreach (var item in routeItems)
        {
            item.SetSelectState(false);
        }
    }

    public bool TryRouteSelect(TrainRouteState routeState)
    {
        var item = routeItems.FirstOrDefault(item => item.RouteState == routeState);
        item?.SetSelectState(true);
        return item is not null;
    }
}
