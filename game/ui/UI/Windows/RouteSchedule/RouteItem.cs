/*
 * Binds a timetable cell to one departure and keeps it current by events. Init stores the route,
 * subscribes to it and paints its present state through the same methods that serve later changes.
 * A train brings subscriptions of its own, for level and carriages, which move when the
 * departure's train changes. Pressing the button raises Selected with the route, and
 * SetSelectState sets the mark from outside. OnRemoved undoes the subscriptions to the route and
 * the train.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.RouteSchedule;

/// <summary>A cell of the timetable. It follows its departure whether it is shown or not.</summary>
public sealed class RouteItem : Component, ITextKeys
{
    private const string NowhereKey = "route.nowhere";

    /// <summary>
    /// The train whose level and carriages this cell is subscribed to, kept because the change
    /// event brings the new train and not the old one.
    /// </summary>
    private TrainState? _currentTrain;

    public event Action<TrainRouteState>? Selected;

    public IEnumerable<string> TextKeys => [NowhereKey];

    public required TrainPortrait Portrait { get; init; }

    public required Localized LevelDisplay { get; init; }

    public required Localized CarriagesCountDisplay { get; init; }

    public required Text DepartureTimeDisplay { get; init; }

    public required Localized DestinationDisplay { get; init; }

    public required Switch OpenSwitch { get; init; }

    public required Switch FreeRouteSwitch { get; init; }

    public required Switch SelectedSwitch { get; init; }

    public required Button SelectButton { get; init; }

    public TrainRouteState? RouteState { get; private set; }

    public void Init(TrainRouteState routeState)
    {
        RouteState = routeState;
        DepartureTimeDisplay.Value = Figures.Hour(routeState.DepartureHour);
        routeState.TrainChanged += RouteStateOnTrainChanged;
        routeState.DestinationChanged += RouteStateOnDestinationChanged;

        // A departure opens once, with its platform, and never closes again.
        if (!routeState.IsOpen)
        {
            routeState.OpenChanged += RouteStateOnOpenChanged;
        }

        ShowOpen(routeState.IsOpen);
        // The handlers are called by hand because the events report changes, not the state at the
        // time of subscribing.
        RouteStateOnTrainChanged(routeState.TrainState);
        RouteStateOnDestinationChanged(routeState.DestinationState);
        SelectButton.Clicked += Select;
    }

    public void SetSelectState(bool isSelect) => SelectedSwitch.SetState(isSelect);

    public void Select()
    {
        if (RouteState is { } route)
        {
            Selected?.Invoke(route);
        }
    }

    protected override void OnRemoved()
    {
        // A route that has opened lost this handler in RouteStateOnOpenChanged, or was open at
        // Init and never had it.
        if (RouteState is { IsOpen: false } closed)
        {
            closed.OpenChanged -= RouteStateOnOpenChanged;
        }

        RouteState?.TrainChanged -= RouteStateOnTrainChanged;
        RouteState?.DestinationChanged -= RouteStateOnDestinationChanged;
        ReleaseTrain();
    }

    private void RouteStateOnOpenChanged(bool isOpen)
    {
        RouteState?.OpenChanged -= RouteStateOnOpenChanged;
        ShowOpen(isOpen);
    }

    /// <summary>
    /// A departure of a platform that is not built says so on its face and does not light up as if it could be pressed; the
    /// timetable says how the platform is built, so a press on it does nothing.
    /// </summary>
    private void ShowOpen(bool isOpen)
    {
        OpenSwitch.SetState(isOpen);
        SelectButton.Interactable = isOpen;
    }

    private void RouteStateOnDestinationChanged(RouteDestinationState? destination) =>
        DestinationDisplay.SetValue(destination?.Config.Name ?? NowhereKey);

    private void RouteStateOnTrainChanged(TrainState? trainState)
    {
        // Must come before _currentTrain is replaced: afterwards the old train could no longer be
        // reached and would go on writing its level and carriages into this cell.
        ReleaseTrain();
        _currentTrain = trainState;
        FreeRouteSwitch.SetState(trainState is null);
        if (trainState is null)
        {
            return;
        }

        Portrait.Show(trainState);
        trainState.Blueprints.Level.ValueChanged += LevelDisplay.SetValue;
        trainState.Carriages.ValueChanged += CarriagesCountDisplay.SetValue;
        LevelDisplay.SetValue(trainState.Blueprints.Level.Value);
        CarriagesCountDisplay.SetValue(trainState.Carriages.Value);
    }

    private void ReleaseTrain()
    {
        // A method group on the same display makes an equal delegate each time, so this removes
        // what was added. Removing one that is not there does nothing, so a second release changes
        // nothing.
        _currentTrain?.Blueprints.Level.ValueChanged -= LevelDisplay.SetValue;
        _currentTrain?.Carriages.ValueChanged -= CarriagesCountDisplay.SetValue;
    }
}
