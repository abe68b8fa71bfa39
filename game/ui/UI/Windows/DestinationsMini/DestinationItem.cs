/*
 * A card that shows itself when its destination opens and reports taps with that destination.
 * While enabled it also follows whether the destination is busy.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.UI.Windows.Destinations;
using Vesk.Engine.UI;
using Vesk.Switches.Common;

namespace Game.UI.Windows.DestinationsMini;

/// <summary>A row of the short list, hidden until its destination is bought.</summary>
public sealed class DestinationItem(DestinationCardParts parts, Switch selectedSwitch, Switch fullSwitch, Button selectButton)
    : DestinationCard(parts)
{
    public event Action<RouteDestinationState>? Selected;

    public void Init(RouteDestinationState destinationState)
    {
        Show(destinationState);
        selectButton.Clicked += () => Selected?.Invoke(destinationState);
        Object.SetActive(destinationState.IsOpen);
        destinationState.OpenChanged += Object.SetActive;
    }

    /// <summary>
    /// Marks the row for the given route at this moment only, so the window calls it again at each
    /// opening.
    /// </summary>
    public void CheckSelectedRoute(TrainRouteState routeState) =>
        selectedSwitch.SetState(DestinationState.IsSelected(routeState));

    protected override void OnEnabled()
    {
        // The base call keeps the prices followed.
        base.OnEnabled();
        Follow(DestinationState.WatchBusy(), fullSwitch.SetState);
    }
}
