using Game.Data;
using Vesk.Common;

namespace Game.Core.World.Destinations.Data;

/// <summary>A place that trains go to; <c>Capacity</c> is how many departures a day it takes.</summary>
public sealed record RouteDestinationConfig(
    int Id,
    string Name,
    string Icon,
    double TicketPrice,
    int Capacity,
    int RequiredPrestige,
    double OpenPrice,
    bool IsOpen) : IIdentifiable
{
    /// <summary>Where a departure goes until the player sends it elsewhere.</summary>
    public const int FirstId = 1;

    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.Icon(Icon);
        check.Above(TicketPrice, 0, Most.Figure);
        check.Between(Capacity, 1, Most.Count);
        check.AtLeast(RequiredPrestige, 0, int.MaxValue);
        check.AtLeast(OpenPrice, 0, Most.Figure);
    }
}
