using Game.Core.World;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Missions;

/// <summary>Today's missions and the current one of each story. The stories begin to count when it is set up.</summary>
public sealed class MissionsWindow(DailyMissionsDisplay dailyMissionsDisplay, IReadOnlyList<MissionGroupDisplay> missionGroups)
    : Window, IThreadInitiation
{
    public void Init()
    {
        var missions = WorldState.Instance.Missions;
        dailyMissionsDisplay.Init(missions.DailyMissions);
        for (var i = 0; i < missionGroups.Count; i++)
        {
            missionGroups[i].Init(missions[i + 1]);
        }
    }
}
