/*
 * Keeps one place's view in step with two nested states: the route that holds the place, and the
 * train on that route. A route change moves the train subscription from the old route to the new
 * one.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Destinations;

/// <summary>One place of a destination: free, or the hour and train of the departure that holds it.</summary>
public sealed class PlaceDestinationItem(
    TrainPortrait portrait, Text departureTimeDisplay, Switch freeRouteSwitch, Switch freeTrainSwitch, Button selectButton)
    : Component
{
    public event Action<PlaceDestinationState>? Selected;

    public void Init(PlaceDestinationState place)
    {
        selectButton.Clicked += () => Selected?.Invoke(place);
        place.RouteChanged += PlaceDestinationStateOnRouteChanged;
        // Paints the current route through the same handler; null means that there is no earlier
        // route to leave.
        PlaceDestinationStateOnRouteChanged(null, place.RouteState);
    }

    private void PlaceDestinationStateOnRouteChanged(TrainRouteState? previous, TrainRouteState? route)
    {
        // Otherwise a train change on the departed route would still repaint this place.
        previous?.TrainChanged -= RouteStateOnTrainChanged;
        freeRouteSwitch.SetState(route is null);
        if (route is not null)
        {
            departureTimeDisplay.Value = Figures.Hour(route.DepartureHour);
            route.TrainChanged += RouteStateOnTrainChanged;
            RouteStateOnTrainChanged(route.TrainState);
        }
    }

    private void RouteStateOnTrainChanged(TrainState? train)
    {
        freeTrainSwitch.SetState(train is null);
        // With no train the portrait keeps its last picture, and only the switch tells the
        // difference.
        if (train is not null)
        {
            portrait.Show(train);
        }
    }
}
