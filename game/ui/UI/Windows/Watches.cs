/*
 * Wraps pairs of a property and its change event as watchable values, so that components can
 * follow flags and links of the model like any other value. Each extension method builds a Watch
 * from three lambdas: one reads, one subscribes and one unsubscribes.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Vesk.Common;
using Vesk.Engine;

namespace Game.UI.Windows;

/// <summary>The model's flags and links as values that a component can follow.</summary>
internal static class Watches
{
    public static IWatchable<bool> WatchBusy(this IBusy source) =>
        new Watch<bool>(() => source.IsBusy, heard => source.BusyChanged += heard, heard => source.BusyChanged -= heard);

    public static IWatchable<bool> WatchTransit(this TrainState train) => new Watch<bool>(
        () => train.IsInTransit, heard => train.TransitStateChanged += heard, heard => train.TransitStateChanged -= heard);

    public static IWatchable<TrainState?> WatchTrain(this TrainRouteState route) => new Watch<TrainState?>(
        () => route.TrainState, heard => route.TrainChanged += heard, heard => route.TrainChanged -= heard);

    public static IWatchable<RouteDestinationState?> WatchDestination(this TrainRouteState route) =>
        new Watch<RouteDestinationState?>(
            () => route.DestinationState,
            heard => route.DestinationChanged += heard,
            heard => route.DestinationChanged -= heard);

    /// <summary>
    /// Holds no value and no listeners of its own. Handlers go straight to the source's event, so
    /// one added through a Watch can be removed through another on the same source.
    /// </summary>
    private sealed class Watch<T>(Func<T> read, Action<Action<T>?> subscribe, Action<Action<T>?> unsubscribe) : IWatchable<T>
    {
        public event Action<T>? ValueChanged
        {
            add => subscribe(value);
            remove => unsubscribe(value);
        }

        /// <summary>
        /// Read from the source at each call, so it is current even if no change was heard.
        /// </summary>
        public T Value => read();
    }
}
