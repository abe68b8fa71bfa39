namespace Game.Core.World.Destinations.Data;

/// <summary>The saved destinations.</summary>
public record struct RouteDestinationStateCollectionData
{
    public List<RouteDestinationStateData>? Content;
}

/// <summary>Whether one destination is open.</summary>
public record struct RouteDestinationStateData
{
    public int Id;
    public bool IsOpen;
}
