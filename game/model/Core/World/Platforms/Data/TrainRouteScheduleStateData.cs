namespace Game.Core.World.Platforms.Data;

/// <summary>A platform's saved timetable.</summary>
public record struct TrainRouteScheduleStateData
{
    public List<TrainRouteStateData>? Content;
}

/// <summary>One slot of a timetable; -1 stands for no train or no destination.</summary>
public record struct TrainRouteStateData
{
    public int Id;
    public int TrainId;
    public int DestinationId;
    public BookedTrainStateData BookedTrain;
}

/// <summary>A slot's booking; all zeros when it has none.</summary>
public record struct BookedTrainStateData
{
    public int TrainId;
    public int DestinationId;
    public double TicketPrice;
    public int CarriageCount;
    public int Capacity;
}
