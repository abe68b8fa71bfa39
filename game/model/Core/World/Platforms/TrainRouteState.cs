using Game.Core.World.Destinations;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Trains;
using Vesk.Common;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;
using Vesk.Common.Values.Wrappers;

namespace Game.Core.World.Platforms;

/// <summary>One slot of a timetable: an hour of the day, with the train that leaves then and where it goes.</summary>
public sealed class TrainRouteState : Openable
{
    private const int NoId = -1;

    private readonly DoubleValueGroup _ticketPrice = new(new MultiplicationMatchGroup());
    private readonly DoubleValueGroup _profitPerTrip = new(new MultiplicationMatchGroup());
    private readonly IntToDoubleValueWrapper _trainCapacity = new();
    private readonly IntValue _emptyValue = new(0);

    public TrainRouteState(int id, int departureHour)
    {
        (Id, DepartureHour) = (id, departureHour);
        _profitPerTrip.Add(_trainCapacity).Add(_ticketPrice);
    }

    public event Action<TrainState?>? TrainChanged;

    public event Action<RouteDestinationState?>? DestinationChanged;

    /// <summary>A slot opens with its platform.</summary>
    public new bool IsOpen
    {
        get => base.IsOpen;
        set => base.IsOpen = value;
    }

    public int Id { get; }

    public int DepartureHour { get; }

    public TrainState? TrainState { get; private set; }

    public RouteDestinationState? DestinationState { get; private set; }

    /// <summary>The next departure as it stood when its train was called; it holds no train while there is none.</summary>
    public RouteBookedData BookedData { get; private set; }

    /// <summary>The train's bonus times the destination's price.</summary>
    public IValue<double> TicketPrice => _ticketPrice;

    public IValue<double> ProfitPerTrip => _profitPerTrip;

    public IValue<double> TrainCapacity => _trainCapacity;

    /// <summary>Frees the slot's train and takes <paramref name="train"/>, which must be free.</summary>
    public void SetTrain(TrainState? train)
    {
        if (TrainState is { } former)
        {
            former.SetBusy(false);
            former.RouteState = null;
            _ticketPrice.Remove(former.TotalBonus, isRecalculate: false);
        }

        TrainState = train;
        TrainChanged?.Invoke(train);
        if (train is not null)
        {
            train.SetBusy(true);
            train.RouteState = this;
            _ticketPrice.Add(train.TotalBonus);
        }

        _trainCapacity.SetValue(train?.Capacity ?? _emptyValue);
    }

    /// <summary>The slot's half of <see cref="RouteDestinationState.SetRoute"/>, which also gives it a place there.</summary>
    public void SetDestination(RouteDestinationState? destination)
    {
        if (DestinationState is { } former)
        {
            _ticketPrice.Remove(former.TicketPrice, isRecalculate: false);
            former.ClearRoute(this);
        }

        DestinationState = destination;
        DestinationChanged?.Invoke(destination);
        if (destination is not null)
        {
            _ticketPrice.Add(destination.TicketPrice);
        }
    }

    /// <summary>Restores a saved booking. The player may have taken the train off the slot after it was called.</summary>
    public void SetBookedData(BookedTrainStateData saved, TrainStateCollection trains)
    {
        if (saved.TrainId > 0 && (TrainState ?? trains.GetItem(saved.TrainId)) is { } train)
        {
            Book(train, saved.TicketPrice);
        }
    }

    public void BookARoute(DateTime departureTime)
    {
        var train = TrainState ?? throw new InvalidOperationException("A slot without a train cannot be booked.");
        Book(train, TicketPrice.Value);
        train.TransitStartDate = departureTime;
        train.IsInTransit = true;
    }

    public void ClearBooking() => BookedData = default;

    public TrainRouteStateData GetStateData() => new()
    {
        Id = Id,
        TrainId = TrainState?.Id ?? NoId,
        DestinationId = DestinationState?.Id ?? NoId,
        BookedTrain = BookedData.GetStateData(),
    };

    private void Book(TrainState train, double ticketPrice) =>
        BookedData = new RouteBookedData(train, DestinationState, ticketPrice, train.Carriages.Value, train.Capacity.Value);

    /// <summary>The figures of a departure, fixed when its train is called.</summary>
    public readonly record struct RouteBookedData(
        TrainState? TrainState, RouteDestinationState? DestinationState, double TicketPrice, int CarriageCount, int Capacity)
    {
        public BookedTrainStateData GetStateData() => new()
        {
            TrainId = TrainState?.Id ?? 0,
            DestinationId = DestinationState?.Id ?? 0,
            TicketPrice = TicketPrice,
            CarriageCount = CarriageCount,
            Capacity = Capacity,
        };
    }
}
