/*
 * Init makes one row per mission and fills it before adding it to the parent; calling it again
 * would add a second set.
 */
using Game.Core.World.Missions;
using Vesk.Engine;

namespace Game.UI.Windows.Missions;

/// <summary>The rows of today's missions.</summary>
public sealed class DailyMissionsDisplay(Func<DailyMissionItem> dailyMissionItemTemplate, SceneObject parentItems) : Component
{
    public void Init(DailyMissions dailyMissions)
    {
        foreach (var mission in dailyMissions)
        {
            var item = dailyMissionItemTemplate();
            item.Init(mission);
            parentItems.AddChild(item.Object);
        }
    }
}
