/*
 * Shows one departure and passes changes back to its route state. SetRoute stores the route and
 * has it followed; OnEnabled subscribes to its train, takings and destination, so a change made by
 * a button comes back to the display through the route's own notifications. SetTrain and
 * TrainClear write to the route, while the destination button and the train card open other
 * windows. The button handlers are attached once in OnCreated and read _routeState when pressed,
 * so they serve whichever route is set.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.UI.Windows.DestinationsMini;
using Game.UI.Windows.Train;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Route;

/// <summary>A departure's hour, train, destination and takings, with the buttons that change them.</summary>
public sealed class RouteDisplay : Component
{
    private TrainRouteState? _routeState;

    public required TrainWindow TrainWindow { get; init; }

    public required DestinationsMiniWindow DestinationsWindow { get; init; }

    public required SelectedTrainDisplay SeletedTrainDisplay { get; init; }

    public required Switch FreeRouteSwitch { get; init; }

    public required Switch NoDestinationSwitch { get; init; }

    public required Localized DepartureTimeDisplay { get; init; }

    public required Localized TicketPriceDisplay { get; init; }

    public required Localized ProfitPerTripDisplay { get; init; }

    public required Localized DestinationDisplay { get; init; }

    public required Button SelectDestinationButton { get; init; }

    public required Button ClearButton { get; init; }

    public void SetRoute(TrainRouteState routeState)
    {
        _routeState = routeState;
        DepartureTimeDisplay.SetValue(Figures.Hour(routeState.DepartureHour));
        FollowAfresh();
    }

    public void SetTrain(TrainState? trainState)
    {
        // A null train clears the departure, which is how TrainClear works; with no route, or one
        // that is not open, the call does nothing.
        if (_routeState is { IsOpen: true } route)
        {
            route.SetTrain(trainState);
        }
    }

    public void TrainClear() => SetTrain(null);

    public void DestinationSelect()
    {
        if (_routeState is { } route)
        {
            DestinationsWindow.Open(route);
        }
    }

    protected override void OnCreated()
    {
        SeletedTrainDisplay.Selected += SeletedTrainDisplayOnSelected;
        SelectDestinationButton.Clicked += DestinationSelect;
        ClearButton.Clicked += TrainClear;
    }

    protected override void OnEnabled()
    {
        if (_routeState is not { } route)
        {
            return;
        }

        Follow(route.WatchTrain(), RouteStateOnTrainChanged);
        // Both figures are repainted together, because the price and the profit shown each depend
        // on whether the route has a train.
        Listen(route.TicketPrice, _ => PaintTakings(route));
        Follow(route.ProfitPerTrip, _ => PaintTakings(route));
        Follow(route.WatchDestination(), RouteStateOnDestinationChanged);
    }

    private void PaintTakings(TrainRouteState route)
    {
        // The route's own price keeps the bonus of a train that has been taken off.
        var price = route.TrainState is null ? route.DestinationState?.TicketPrice : route.TicketPrice;
        // No destination leaves the price empty even with a train. With a destination but no train
        // it is the destination's price, and with both it is the route's.
        TicketPriceDisplay.SetValue(route.DestinationState is null || price is null ? Figures.Empty : Figures.Money(price.Value));
        ProfitPerTripDisplay.SetValue(route.TrainState is null ? Figures.Empty : Figures.Money(route.ProfitPerTrip.Value));
    }

    private void RouteStateOnTrainChanged(TrainState? train)
    {
        // An absent train leaves the card's last contents alone and is shown by the switch
        // instead.
        if (train is not null)
        {
            SeletedTrainDisplay.Set(train);
        }

        FreeRouteSwitch.SetState(train is null);
    }

    private void RouteStateOnDestinationChanged(RouteDestinationState? destination)
    {
        NoDestinationSwitch.SetState(destination is null);
        if (destination is not null)
        {
            DestinationDisplay.SetValue(destination.Config.Name);
        }
    }

    private void SeletedTrainDisplayOnSelected(TrainState train)
    {
        // The card can still hold a train that has been taken off, so the route is asked whether
        // it has one now.
        if (_routeState?.TrainState is not null)
        {
            TrainWindow.Open(train);
        }
    }
}
