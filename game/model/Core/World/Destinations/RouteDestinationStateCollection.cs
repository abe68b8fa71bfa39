/*
 * Builds one RouteDestinationState for each configured destination and joins it by id to its saved
 * entry. A saved entry whose id is no longer configured is dropped, and so is missing from the
 * next save.
 */
using Game.Core.World.Destinations.Data;
using Vesk;
using Vesk.Boosters.Common;

namespace Game.Core.World.Destinations;

/// <summary>Every destination, in order of id.</summary>
public sealed class RouteDestinationStateCollection : ItemCollection<RouteDestinationState>
{
    public RouteDestinationStateCollection(List<RouteDestinationStateData>? saved, IEnumerable<RouteDestinationConfig> configs)
    {
        // A collection built later does not replace the first as Instance, because Register
        // assigns with ??=.
        FirstOfRun<RouteDestinationStateCollection>.Register(this);
        foreach (var config in configs)
        {
            // Without a saved list or entry, the default record has IsOpen false, so the
            // configuration alone decides.
            _items.Add(config.Id, new RouteDestinationState(saved?.Find(entry => entry.Id == config.Id) ?? default, config));
        }
    }

    public static RouteDestinationStateCollection Instance => FirstOfRun<RouteDestinationStateCollection>.Instance;

    public List<RouteDestinationStateData> GetStateData() => [.. this.Select(destination => destination.GetStateData())];

    internal void BoostTicketPrices(IBooster booster)
    {
        foreach (var destination in this)
        {
            destination.TicketPrice.BoosterGroup.MultiplyBoosterGroup.Add(booster);
        }
    }
}
