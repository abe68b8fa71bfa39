/*
 * Tracks which timetable slots go to one destination and whether it has room for more. The
 * constructor makes as many places as the configured Capacity and listens to each. A place that
 * gains or loses its slot reports it, and PlaceOnBusyChanged then corrects FreePlaceCount, from
 * which IsBusy follows. Slots come in through TrySetRoute or SetRoute and leave through
 * ClearRoute.
 */
using Game.Core.World.Destinations.Data;
using Game.Core.World.Platforms;
using Vesk;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common;
using Vesk.Common.Values;

namespace Game.Core.World.Destinations;

/// <summary>A destination and its places, each of which takes one timetable slot. It is busy when all are taken.</summary>
public sealed class RouteDestinationState : ItemCollection<PlaceDestinationState>, IOpenable, IBusy
{
    public RouteDestinationState(RouteDestinationStateData stateData, RouteDestinationConfig config)
    {
        Config = config;
        // A destination that the configuration opens is open whatever was saved, also when it has
        // no saved entry.
        IsOpen = config.IsOpen || stateData.IsOpen;
        TicketPrice = new(new DoubleValue(config.TicketPrice), new MixedBoosterGroup());
        ProfitPerDay = new BoosterValue(TicketPrice, isActive: true);
        for (var id = 1; id <= config.Capacity; id++)
        {
            var place = new PlaceDestinationState(id);
            place.BusyChanged += PlaceOnBusyChanged;
            _items.Add(id, place);
        }

        // All places start empty, as the saved record holds only Id and IsOpen and no slots.
        FreePlaceCount = Count;
    }

    public event Action<bool>? BusyChanged;

    public event Action<bool>? OpenChanged;

    public bool IsOpen { get; private set; }

    public bool IsBusy => FreePlaceCount == 0;

    public int Id => Config.Id;

    public RouteDestinationConfig Config { get; }

    public VariableBoosterValue<IValue<double>, MixedBoosterGroup> TicketPrice { get; }

    /// <summary>The figure that the destination windows show: it follows the ticket price.</summary>
    public IValue<double> ProfitPerDay { get; }

    public int FreePlaceCount { get; private set; }

    public void Open()
    {
        if (!IsOpen)
        {
            IsOpen = true;
            OpenChanged?.Invoke(true);
        }
    }

    /// <summary>Puts <paramref name="route"/> on <paramref name="place"/>; a slot that was there loses its destination.</summary>
    public void SetRoute(TrainRouteState? route, PlaceDestinationState place)
    {
        // This has to come before place.SetRoute, which overwrites the place's reference to the
        // former slot.
        place.RouteState?.SetDestination(null);
        route?.SetDestination(this);
        place.SetRoute(route);
    }

    public bool TrySetRoute(TrainRouteState route)
    {
        if (GetFreeRoute() is not { } place)
        {
            return false;
        }

        SetRoute(route, place);
        return true;
    }

    public PlaceDestinationState? GetFreeRoute() => PlaceOf(null);

    /// <summary>
    /// RouteSilentClear still raises the place's events, so the place counts as free again. The
    /// place keeps its ProfitPerTrip, and SetDestination is not called on the route.
    /// </summary>
    public void ClearRoute(TrainRouteState route) => PlaceOf(route)?.RouteSilentClear();

    public bool IsSelected(TrainRouteState route) => PlaceOf(route) is not null;

    public RouteDestinationStateData GetStateData() => new() { Id = Id, IsOpen = IsOpen };

    /// <summary>
    /// Null finds a free place, since an empty one has a null RouteState. The result is null when
    /// no place matches.
    /// </summary>
    private PlaceDestinationState? PlaceOf(TrainRouteState? route) => this.FirstOrDefault(place => place.RouteState == route);

    /// <summary>
    /// With a Capacity of 2, the first place taken moves the count from 2 to 1 and raises nothing;
    /// the second moves it to 0 and raises true. Swapping one slot for another does not come here,
    /// as the place stays busy.
    /// </summary>
    private void PlaceOnBusyChanged(bool isPlaceBusy)
    {
        var wasBusy = IsBusy;
        FreePlaceCount += isPlaceBusy ? -1 : 1;
        if (IsBusy != wasBusy)
        {
            BusyChanged?.Invoke(IsBusy);
        }
    }
}
