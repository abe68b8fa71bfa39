namespace Game.Core.World.Trains.Data;

/// <summary>One saved train.</summary>
public record struct TrainStateData
{
    public int Id;
    public bool IsOpen;
    public int Carriages;
    public bool IsInTransit;
    public long TransitStartDate;
    public BlueprintsStateData Blueprints;
    public TrainImprovementStateCollectionData Improvements;
}

/// <summary>A train's level and its unspent blueprints.</summary>
public record struct BlueprintsStateData
{
    public int Level;
    public int InStock;
}
