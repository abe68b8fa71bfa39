/*
 * Lays out a platform's day as slots, one for each departure hour, and restores each slot's
 * destination, train and booking from the save. Slots are matched by number, not by hour, so after
 * a change of schedule a saved slot 2 gets whatever hour now comes second. The daily totals add up
 * single trips, since a slot stands for one departure a day.
 */
using Game.Core.World.Destinations;
using Game.Core.World.Destinations.Data;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Trains;
using Vesk;
using Vesk.Common.Values.Groups;

namespace Game.Core.World.Platforms;

/// <summary>A platform's daily timetable; its slots are numbered from 1.</summary>
public sealed class TrainRouteScheduleState : ItemCollection<TrainRouteState>
{
    public TrainRouteScheduleState(
        TrainRouteScheduleConfig config,
        List<TrainRouteStateData>? saved,
        TrainStateCollection trains,
        RouteDestinationStateCollection destinations)
    {
        var first = config.FirstTrainDepartureTimeInHours;
        // A first hour of 5 with a cycle of 6 gives hours 5, 11, 17 and 23, as slots 1 to 4.
        for (var hour = first; hour < TrainRouteScheduleConfig.HoursPerDay; hour += config.CycleInHours)
        {
            var route = new TrainRouteState(Count + 1, hour);
            Restore(route, saved?.Find(entry => entry.Id == route.Id) ?? default, trains, destinations);
            _items.Add(route.Id, route);
        }

        ProfitPerDay = Sum.Of(this.Select(route => route.ProfitPerTrip));
        PassangersPerDay = Sum.Of(this.Select(route => route.TrainCapacity));
    }

    public DoubleValueGroup ProfitPerDay { get; }

    public DoubleValueGroup PassangersPerDay { get; }

    public void OpenRoutes()
    {
        foreach (var route in this)
        {
            route.IsOpen = true;
        }
    }

    public TrainRouteState? GetRouteStateByHour(int hour) => this.FirstOrDefault(route => route.DepartureHour == hour);

    public List<TrainRouteStateData> GetStateData() => [.. this.Select(route => route.GetStateData())];

    private static void Restore(
        TrainRouteState route,
        TrainRouteStateData saved,
        TrainStateCollection trains,
        RouteDestinationStateCollection destinations)
    {
        // An unknown id and a refused route both lead to the first destination.
        if (destinations.GetItem(saved.DestinationId)?.TrySetRoute(route) != true)
        {
            destinations[RouteDestinationConfig.FirstId].TrySetRoute(route);
        }

        // SetTrain marks the train busy, so a train saved in two slots goes to the earlier one.
        if (trains.GetItem(saved.TrainId) is { IsBusy: false } train)
        {
            route.SetTrain(train);
        }

        // Comes last, since the booking prefers the slot's own train and copies its destination.
        route.SetBookedData(saved.BookedTrain, trains);
    }
}
