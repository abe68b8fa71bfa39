using Game.Core.World.Platforms;
using Vesk.Common;
using Vesk.Common.Values;

namespace Game.Core.World.Destinations;

/// <summary>One place of a destination, busy while it holds a timetable slot.</summary>
public sealed class PlaceDestinationState(int id) : IBusy
{
    private readonly DoubleValue _emptyValue = new(0);

    public event Action<bool>? BusyChanged;

    /// <summary>Carries the former slot and the new one.</summary>
    public event Action<TrainRouteState?, TrainRouteState?>? RouteChanged;

    public bool IsBusy => RouteState is not null;

    public int Id { get; } = id;

    public TrainRouteState? RouteState { get; private set; }

    /// <summary>That of the slot last set here, also after it has moved away.</summary>
    public IValue<double> ProfitPerTrip { get => field ?? _emptyValue; private set; }

    public void SetRoute(TrainRouteState? route)
    {
        ProfitPerTrip = route?.ProfitPerTrip ?? _emptyValue;
        ChangeRoute(route);
    }

    public void ChangeRoute(TrainRouteState? route)
    {
        var (previous, wasBusy) = (RouteState, IsBusy);
        RouteState = route;
        if (IsBusy != wasBusy)
        {
            BusyChanged?.Invoke(IsBusy);
        }

        RouteChanged?.Invoke(previous, route);
    }

    public void RouteSilentClear() => ChangeRoute(null);
}
