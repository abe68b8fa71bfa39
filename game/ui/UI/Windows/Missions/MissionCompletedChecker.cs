/*
 * Attaches one Check to the events of the stories' missions and the daily missions, so that a
 * change in one of them judges the badge anew from all.
 */
using Game.Core.World;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.UI.Windows.Missions;

/// <summary>Shows a badge while any mission's reward waits to be collected.</summary>
public sealed class MissionCompletedChecker(SceneObject market) : Component, IThreadInitiation
{
    public void Init()
    {
        var missions = WorldState.Instance.Missions;
        foreach (var group in missions)
        {
            group.Mission.Completed += Check;
            group.Mission.Changed += Check;
        }

        foreach (var daily in missions.DailyMissions)
        {
            daily.Completed += Check;
            daily.Collected += Check;
        }

        // The events tell only of later changes, so rewards already waiting at the start need this
        // first call.
        Check();

        void Check() => market.SetActive(
            missions.Any(group => group.Mission.IsCompleted)
            || missions.DailyMissions.Any(daily => daily is { IsCompleted: true, IsCollected: false }));
    }
}
