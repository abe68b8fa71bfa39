using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using Vesk.UI.Windows;

namespace Game.UI.Windows.RouteSchedule;

/// <summary>A cell of the timetable. It follows its departure whether it is shown or not.</summary>
public sealed class RouteItem : Component, ITextKeys
{
    private const string NowhereKey = "route.nowhere";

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

    /// <summary>Says which platform a departure waits for, and where it is built.</summary>
    public required Window UnbuiltNotice { get; init; }

    public required Localized UnbuiltDisplay { get; init; }

    public TrainRouteState? RouteState { get; private set; }

    public void Init(TrainRouteState routeState, int platformId)
    {
        RouteState = routeState;
        DepartureTimeDisplay.Value = Figures.Hour(routeState.DepartureHour);
        routeState.OpenChanged += RouteStateOnOpenChanged;
        routeState.TrainChanged += RouteStateOnTrainChanged;
        routeState.DestinationChanged += RouteStateOnDestinationChanged;
        RouteStateOnOpenChanged(routeState.IsOpen);
        RouteStateOnTrainChanged(routeState.TrainState);
        RouteStateOnDestinationChanged(routeState.DestinationState);
        SelectButton.Clicked += Select;
        SelectButton.Refused += () =>
        {
            UnbuiltDisplay.SetValue(platformId);
            UnbuiltNotice.Open();
        };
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
        RouteState?.OpenChanged -= RouteStateOnOpenChanged;
        RouteState?.TrainChanged -= RouteStateOnTrainChanged;
        RouteState?.DestinationChanged -= RouteStateOnDestinationChanged;
        ReleaseTrain();
    }

    /// <summary>
    /// A departure of a platform that is not built says so on its face, and does not light up as if it could be opened; a
    /// press on it is answered with the platform that it waits for.
    /// </summary>
    private void RouteStateOnOpenChanged(bool isOpen)
    {
        OpenSwitch.SetState(isOpen);
        SelectButton.Interactable = isOpen;
    }

    private void RouteStateOnDestinationChanged(RouteDestinationState? destination) =>
        DestinationDisplay.SetValue(destination?.Config.Name ?? NowhereKey);

    private void RouteStateOnTrainChanged(TrainState? trainState)
    {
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
        _currentTrain?.Blueprints.Level.ValueChanged -= LevelDisplay.SetValue;
        _currentTrain?.Carriages.ValueChanged -= CarriagesCountDisplay.SetValue;
    }
}
