/*
 * Shows a departure beside the trains on offer and hands a picked train to routeDisplay.SetTrain;
 * Init links the two once, and Open sets the route before the window opens.
 */
using Game.Core.World;
using Game.Core.World.Platforms;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Route;

/// <summary>One departure, and the free trains that can take it.</summary>
public sealed class RouteWindow(RouteDisplay routeDisplay, TrainRoutesDisplay trainsDisplay) : Window, IThreadInitiation
{
    public void Init()
    {
        trainsDisplay.Init(BusinessState.Instance.Trains);
        trainsDisplay.Selected += routeDisplay.SetTrain;
    }

    public void Open(TrainRouteState routeState)
    {
        routeDisplay.SetRoute(routeState);
        Open();
    }
}
