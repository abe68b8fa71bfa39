/*
 * Counts how many listed items stand at the level or above, and recounts when one of their levels
 * changes. With levels 5, 2 and 7 and level 5 asked, the progress is 2.
 */
using Game.Core.World.Improved;
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Have enough of a room's listed items at a level; buying one is reaching level 1.</summary>
public abstract class ItemsGoal : Goal
{
    private readonly List<ImprovedState> _improvedStates;

    protected ItemsGoal(MissionConfig config, int level, Func<RoomState, int, ImprovedState?> findItem)
        : base(config, config.ContentRequiredCount)
    {
        // OfType drops the nulls of ids that the lookup did not find.
        _improvedStates = [.. config.TotalContentIds.Select(id => findItem(Room, id)).OfType<ImprovedState>()];
        var levels = _improvedStates.ConvertAll(item => item.Upgradable.Level);
        Recount(levels, () => levels.Count(item => item.Value >= level));
    }

    /// <summary>
    /// Only the first item's name is given, to speak for the whole list.
    /// </summary>
    protected override object[] Arguments =>
    [
        Config.ContentRequiredCount,
        Localize(_improvedStates.FirstOrDefault()?.Config.Name),
        Localize(Room.Config.Name),
        Config.TargetProgress,
    ];
}
