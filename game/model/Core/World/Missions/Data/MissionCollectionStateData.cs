namespace Game.Core.World.Missions.Data;

/// <summary>The saved missions.</summary>
public record struct MissionCollectionStateData
{
    public DailyMissionsStateData DailyMissions;
    public List<MissionGroupStateData>? Groups;
}

/// <summary>The player's place in one story.</summary>
public record struct MissionGroupStateData
{
    public int GroupId;
    public int MissionId;
    public MissionStateData Mission;
}

/// <summary>The progress of a story's current mission.</summary>
public record struct MissionStateData
{
    public int Id;
    public double Progress;
}
