/*
 * Runs the timetable in two modes, told apart by _pick. The Open that takes a destination stores
 * it with its place and puts the display in its waiting state; the plain Open leaves _pick null,
 * and presses are then handled by the display itself. Closing ends the pick, whether or not a
 * departure was chosen.
 */
using Game.Core.World;
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.RouteSchedule;

/// <summary>The timetable: opened plainly to look after departures, or for a destination, to pick one for it.</summary>
public sealed class RouteScheduleWindow(RouteScheduleDisplay scheduleDisplay, UnbuiltPlatformNote unbuiltNote)
    : Window, IThreadInitiation
{
    private (RouteDestinationState Destination, PlaceDestinationState Place)? _pick;

    public void Init()
    {
        scheduleDisplay.Init(BusinessState.Instance.Platforms);
        unbuiltNote.Init(BusinessState.Instance.Platforms);
        scheduleDisplay.RouteSelected += ScheduleDisplayOnRouteSelected;
        Closing += OnClosing;
    }

    public void Open(RouteDestinationState destinationState, PlaceDestinationState placeDestinationState)
    {
        _pick = (destinationState, placeDestinationState);
        scheduleDisplay.SetWaitRouteSelectedState(true);
        scheduleDisplay.SetSelectRoutes(destinationState);
        Open();
    }

    private void ScheduleDisplayOnRouteSelected(TrainRouteState route)
    {
        if (_pick is var (destination, place))
        {
            // destination and place are already copied out of _pick, so it can be cleared and the
            // window closed before the route is assigned.
            _pick = null;
            Close();
            destination.SetRoute(route, place);
        }
    }

    private void OnClosing(Window window)
    {
        _pick = null;
        scheduleDisplay.SetWaitRouteSelectedState(false);
    }
}
