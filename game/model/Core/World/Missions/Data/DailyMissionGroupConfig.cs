/*
 * Holds the daily pool and the number drawn from it.
 */
using Game.Data;

namespace Game.Core.World.Missions.Data;

/// <summary>The pool that each day's missions are drawn from.</summary>
public sealed record DailyMissionGroupConfig(int CountPerDay, IReadOnlyList<MissionConfig> Missions)
{
    public const string Path = "Game/DailyMissions/DailyMissionGroupConfig";

    internal void Check(ConfigCheck check)
    {
        // The draw takes this many distinct entries, so the pool must hold enough.
        check.Between(CountPerDay, 0, Missions.Count);
        check.Each(Missions, (mission, inside) => mission.CheckDaily(inside));
        // Restoring a day keys the pool by id, and a duplicate key would throw.
        check.Unique(Missions.Select(mission => mission.Id), nameof(Missions));
    }
}
