using Vesk.Common.Values;

namespace Game.Core.World.Rooms;

/// <summary>The visitors that a room serves in a world hour with all its counters busy.</summary>
public sealed class ServiceFlow : ObservableValue<double>
{
    /// <summary>The game seconds in a world hour.</summary>
    public const double SecondsPerMinute = 60;

    private readonly IReadOnlyCollection<ServicePlaceState> _places;

    public ServiceFlow(IReadOnlyCollection<ServicePlaceState> places)
        : base(0)
    {
        _places = places;
        foreach (var place in places)
        {
            place.Bonus.ValueChanged += _ => Recalculate();
        }

        Recalculate();
    }

    public bool IsExist => _places.Count > 0;

    private void Recalculate() =>
        Value = _places.Where(place => place.Upgradable.Level.Value > 0).Sum(place => SecondsPerMinute / place.Bonus.Value);
}
