/*
 * Builds a grid from the platforms' schedules and decides what a press on a cell does. Init makes
 * a line for each slot and gives it the platforms' routes there; the lines pass presses up to
 * ScheduleLineItemOnRouteSelected. An open route then goes to RouteSelected while a pick is
 * awaited, and to the route window otherwise. Ending the wait also clears the marks made by
 * SetSelectRoutes.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.UI.Windows.Route;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.RouteSchedule;

/// <summary>The timetable's grid: a row for each departure of the day, a column for each platform.</summary>
public sealed class RouteScheduleDisplay(
    RouteWindow routeWindow,
    Func<ScheduleLineItem> template,
    SceneObject parentItems,
    Switch pickSwitch,
    Localized destinationDisplay)
    : Component
{
    private readonly List<ScheduleLineItem> _scheduleLineItems = [];
    private bool _isWaitRouteSelected;

    /// <summary>Raised in place of opening the route window while a departure is being picked.</summary>
    public event Action<TrainRouteState>? RouteSelected;

    public void Init(TrainPlatformStateCollection platforms)
    {
        // Slots count from 1, and the first platform's schedule sets the number of rows, so there
        // must be at least one platform.
        for (var slot = 1; slot <= platforms.First().Schedule.Count; slot++)
        {
            var line = template();
            line.Init();
            line.RouteSelected += ScheduleLineItemOnRouteSelected;
            foreach (var platform in platforms)
            {
                if (platform.Schedule.GetItem(slot) is { } route)
                {
                    line.SetRoute(platform.Id, route);
                }
            }

            parentItems.AddChild(line.Object);
            _scheduleLineItems.Add(line);
        }

        SetWaitRouteSelectedState(false);
    }

    public void SetWaitRouteSelectedState(bool isWait)
    {
        _isWaitRouteSelected = isWait;
        pickSwitch.SetState(isWait);
        if (!isWait)
        {
            _scheduleLineItems.ForEach(line => line.DeselectItems());
        }
    }

    /// <summary>Marks the departures that already go to <paramref name="destinationState"/>.</summary>
    public void SetSelectRoutes(RouteDestinationState destinationState)
    {
        destinationDisplay.SetValue(destinationState.Config.Name);
        // OfType passes over nulls, so places that have no route yet are dropped.
        foreach (var route in destinationState.Select(place => place.RouteState).OfType<TrainRouteState>())
        {
            // TryRouteSelect marks the cell as it searches, and Exists stops at the line that has
            // it.
            _ = _scheduleLineItems.Exists(line => line.TryRouteSelect(route));
        }
    }

    private void ScheduleLineItemOnRouteSelected(TrainRouteState route)
    {
        if (!route.IsOpen)
        {
            return;
        }

        if (_isWaitRouteSelected)
        {
            RouteSelected?.Invoke(route);
        }
        else
        {
            routeWindow.Open(route);
        }
    }
}
