/*
 * Carries each platform's saved level, visitor count and timetable; TrainPlatformStateCollection
 * writes the entries and matches them to configs by id.
 */
using Game.Core.World.Improved.Data;

namespace Game.Core.World.Platforms.Data;

/// <summary>The saved platforms.</summary>
public record struct TrainPlatformStateCollectionData
{
    public List<TrainPlatformStateData>? Content;
}

/// <summary>One saved platform.</summary>
public record struct TrainPlatformStateData
{
    public int Id;
    public int VisitorCount;
    public ImprovedStateUpgradeData Upgradable;
    public TrainRouteScheduleStateData Schedule;
}
