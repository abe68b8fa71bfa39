/*
 * Runs a platform's departures as a state machine on the world clock. Init binds the state, picks
 * the nearest departure and takes up a booking that is already under way; from then on each minute
 * tick moves Step on by one stage at most, once the time of that stage has come. The stages book
 * and call the train, fill the boarding place from the waiting rooms, start boarding and send the
 * train off. SetTimePoints sets a new departure, its route and its first Step together, so that
 * the three stay in agreement.
 */
using Game.Core.World;
using Game.Core.World.Platforms;
using Game.GameWorld.Rooms;
using Game.GameWorld.Trains;
using Vesk.Common;
using Vesk.Engine;

namespace Game.GameWorld.Platforms;

/// <summary>Works one departure after another, a step a world minute at most: train, passengers, boarding, away.</summary>
public sealed class TrainPlatform(int id, WaitingRooms waitingRooms, ActiveTrain activeTrain, BoardingPlace boardingPlace)
    : Component, IOpenable
{
    private const int HoursBetweenDepartures = 4;

    private WorldTime? _worldTime;
    private TimePoints _timePoints;

    public event Action<bool>? OpenChanged;

    /// <summary>Raised at each departure with the passengers and the booked ticket price.</summary>
    public event Action<int, double>? Sent;

    /// <summary>The last thing done for the current departure.</summary>
    public enum ActionType
    {
        /// <summary>The platform is closed, or its timetable has nothing at this hour.</summary>
        Null,
        Wait,
        TrainCalled,
        VisitorsCalled,
        VisitorsBoarding,
    }

    public int Id => id;

    public bool IsOpen => PlatformState.IsOpen;

    public TrainPlatformState PlatformState { get => this.Bound(field); private set; }

    /// <summary>
    /// Null when the timetable has no route at the hour of Departure; Step is then Null as well.
    /// </summary>
    public TrainRouteState? CurrentRouteState { get; private set; }

    public ActionType Step { get; private set; }

    public DateTime Departure => _timePoints.Departure;

    private WorldTime Clock => this.Bound(_worldTime);

    /// <summary>
    /// The order matters: the boarding place needs its state before SetStartActionType reads its
    /// visitor count, and that method also needs the departure chosen by SetStartDeparture.
    /// </summary>
    public void Init(TrainPlatformState state)
    {
        (PlatformState, _worldTime) = (state, WorldTime.Instance);
        boardingPlace.Init(state);
        SetStartDeparture();
        SetStartActionType();
        state.OpenChanged += (_, isOpen) => OpenChanged?.Invoke(isOpen);
    }

    /// <summary>
    /// Clock reads _worldTime, so Init has to run before the component is enabled.
    /// </summary>
    protected override void OnEnabled() => Clock.MinuteChanged += WorldTimeOnMinuteChanged;

    protected override void OnDisabled() => Clock.MinuteChanged -= WorldTimeOnMinuteChanged;

    private void SetStartDeparture()
    {
        var (now, schedule) = (Clock.Value, PlatformState.Schedule);
        // The first match is the nearest departure only if the schedule is in ascending order of
        // hours. At 13:20 with slots at 8, 12 and 16 it gives 16:00 today; at 17:00 nothing
        // matches, and it gives 8:00 tomorrow. The schedule must hold at least one route for that
        // fallback.
        var departure = schedule.FirstOrDefault(route => route.DepartureHour > now.Hour || IsRunningLate(route)) is { } today
            ? now.Date.AddHours(today.DepartureHour)
            : now.Date.AddDays(1).AddHours(schedule.First().DepartureHour);
        // SetTimePoints adds the same hours back, so the departure found above is the one that
        // gets set.
        SetTimePoints(departure.AddHours(-HoursBetweenDepartures));
    }

    /// <summary>Whether the slot's train is still at the platform just after its hour, as it is after a late call.</summary>
    private bool IsRunningLate(TrainRouteState route) =>
        route.DepartureHour == Clock.Value.Hour
        && route.BookedData.TrainState?.TransitStartDate == Clock.Value.Date.AddHours(route.DepartureHour);

    /// <summary>
    /// Takes the departure before the wanted one: 20:00 gives 00:00 of the next day, and the route
    /// is then looked up by hour 0.
    /// </summary>
    private void SetTimePoints(DateTime previousDeparture)
    {
        _timePoints = new TimePoints(previousDeparture.AddHours(HoursBetweenDepartures));
        CurrentRouteState = PlatformState.Schedule.GetRouteStateByHour(Departure.Hour);
        // Whether the platform is open is read only here and at start. Opening or closing it later
        // leaves Step as it is until the next departure is set.
        Step = IsOpen && CurrentRouteState is not null ? ActionType.Wait : ActionType.Null;
    }

    /// <summary>Takes up a departure that was under way when the game was saved. Its passengers count as aboard.</summary>
    private void SetStartActionType()
    {
        var booking = CurrentRouteState?.BookedData ?? default;
        // Nothing is under way if the platform is closed, no train is booked or it is too early to
        // call one. Step then stays as SetTimePoints left it, and leftover boarding is cleared so
        // that it can't count towards this departure.
        if (!IsOpen || booking.TrainState is not { } train || Clock.Value < _timePoints.TrainCalled)
        {
            boardingPlace.ClearBoarding();
            return;
        }

        activeTrain.CreateOnWaitPoint(train.Id, booking.CarriageCount);

        // If the passengers have yet to be called, skipping that would send the train's one trip of the day off empty.
        Step = boardingPlace.VisitorCount == 0 ? ActionType.TrainCalled : ActionType.VisitorsBoarding;
    }

    private void WorldTimeOnMinuteChanged(int minute)
    {
        var now = Clock.Value;
        // The tests use >= on the full time, not equality, so a stage whose minute has gone by is
        // still done on a later tick. A train restored at 12:20 for 12:00 in the boarding stage
        // leaves on the next tick.
        switch (Step, CurrentRouteState)
        {
            case (ActionType.Wait, { } route) when now >= _timePoints.TrainCalled:
                CallTrain(route);
                break;
            case (ActionType.TrainCalled, { } route) when now >= _timePoints.VisitorsCalled:
                CallVisitors(route);
                break;
            case (ActionType.VisitorsCalled, _) when now >= _timePoints.VisitorsBoarding:
                boardingPlace.SendForBoarding();
                Step = ActionType.VisitorsBoarding;
                break;
            case (ActionType.VisitorsBoarding, { } route) when now >= Departure:
                SendTrain(route);
                break;
            case (ActionType.Null, _) when now > Departure:
                SetTimePoints(Departure.AddHours(PlatformState.Config.Schedule.CycleInHours));
                break;
        }
    }

    private void CallTrain(TrainRouteState route)
    {
        // A slot with no train, or with one still on a trip, is given up without a booking, and
        // the platform turns to the departure four hours later.
        if (route.TrainState is not { IsInTransit: false } train)
        {
            SetTimePoints(Departure);
            return;
        }

        // Booking comes first because the carriage count passed to the train is read from the
        // booking.
        route.BookARoute(Departure);
        activeTrain.Call(train.Id, route.BookedData.CarriageCount);
        Step = ActionType.TrainCalled;
    }

    private void CallVisitors(TrainRouteState route)
    {
        // Ends when the waiting rooms have nobody left to give or the train is full. TryGetVisitor
        // takes the visitor out of its room, so the capacity is checked before the next one is
        // asked for, not after.
        while (waitingRooms.TryGetVisitor(out var visitor))
        {
            boardingPlace.AddVisitor(visitor);
            if (boardingPlace.VisitorCount >= route.BookedData.Capacity)
            {
                break;
            }
        }

        Step = ActionType.VisitorsCalled;
    }

    private void SendTrain(TrainRouteState route)
    {
        // Listeners are told first, because the two clearing calls below wipe the passenger count
        // and the booking that holds the price.
        Sent?.Invoke(boardingPlace.VisitorCount, route.BookedData.TicketPrice);
        activeTrain.Send();
        boardingPlace.ClearBoarding();
        route.ClearBooking();
        SetTimePoints(Departure);
    }

    /// <summary>
    /// Works each stage's time back from the departure. For 12:00 the train is called at 10:00, the
    /// visitors at 10:10, and boarding starts at 11:10. The next train is called at 14:00 for
    /// 16:00, so one departure is over before the next one begins.
    /// </summary>
    private readonly record struct TimePoints(DateTime Departure)
    {
        public DateTime TrainCalled => Departure.AddMinutes(-120);

        public DateTime VisitorsCalled => Departure.AddMinutes(-110);

        public DateTime VisitorsBoarding => Departure.AddMinutes(-50);
    }
}
