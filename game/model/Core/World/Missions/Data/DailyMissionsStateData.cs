namespace Game.Core.World.Missions.Data;

/// <summary>The missions of one calendar day.</summary>
public record struct DailyMissionsStateData
{
    public long LastUpdateDate;
    public List<DailyMissionStateData>? Content;
}

/// <summary>One saved daily mission.</summary>
public record struct DailyMissionStateData
{
    public int ConfigId;
    public bool IsCompleted;
    public bool IsCollected;
    public double Progress;
    public double TargetProgress;
}
