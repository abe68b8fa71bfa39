/*
 * Creates a counter for each config, with its saved data found by id, and passes every counter's
 * Serviced on, so that one subscription covers the room.
 */
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms.Data;
using Vesk;

namespace Game.Core.World.Rooms;

/// <summary>A room's counters.</summary>
public sealed class ServiceState : ItemCollection<ServicePlaceState>
{
    public ServiceState(List<ServicePlaceStateData>? saved, IEnumerable<ImprovedConfig> configs)
    {
        foreach (var config in configs)
        {
            var place = new ServicePlaceState(saved?.Find(entry => entry.Id == config.Id) ?? default, config);
            place.Serviced += () => Serviced?.Invoke();
            _items.Add(place.Id, place);
        }

        // Must follow the loop: ServiceFlow subscribes to the counters that it finds when it is
        // created.
        Flow = new ServiceFlow(this);
    }

    /// <summary>Any of the counters has served a visitor.</summary>
    public event Action? Serviced;

    public ServiceFlow Flow { get; }

    public List<ServicePlaceStateData> GetStateData() => [.. this.Select(place => place.GetStateData())];
}
