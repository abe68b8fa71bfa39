namespace Game.Core.World.Trains.Data;

/// <summary>A train's saved improvements.</summary>
public record struct TrainImprovementStateCollectionData
{
    public List<TrainImprovementStateData>? Content;
}

/// <summary>Whether one improvement has been bought.</summary>
public record struct TrainImprovementStateData
{
    public int Id;
    public bool IsOpen;
}
