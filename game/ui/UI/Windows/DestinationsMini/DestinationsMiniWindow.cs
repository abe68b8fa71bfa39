/*
 * Init makes a row for each destination, bought or not, and the rows hide themselves.
 * Open(routeState) remembers the departure being edited, and a tap on a row offers it to that
 * destination.
 */
using Game.Core.World;
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.DestinationsMini;

/// <summary>The short list of destinations, where one tap sends a departure to one of them.</summary>
public sealed class DestinationsMiniWindow(Func<DestinationItem> template, SceneObject parentItems) : Window, IThreadInitiation
{
    private readonly List<DestinationItem> _items = [];
    private TrainRouteState? _routeState;

    public void Init()
    {
        foreach (var destination in BusinessState.Instance.RouteDestinations)
        {
            var item = template();
            item.Selected += DestinationItemOnSelected;
            item.Init(destination);
            parentItems.AddChild(item.Object);
            _items.Add(item);
        }
    }

    public void Open(TrainRouteState routeState)
    {
        _routeState = routeState;
        // The marks are renewed before the window opens, as they depend on the route.
        _items.ForEach(item => item.CheckSelectedRoute(routeState));
        Open();
    }

    private void DestinationItemOnSelected(RouteDestinationState destination)
    {
        if (_routeState is { } route)
        {
            destination.TrySetRoute(route);
        }

        // The window closes whether or not the destination took the route.
        Close();
    }
}
