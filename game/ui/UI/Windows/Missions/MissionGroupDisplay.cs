/*
 * Binds one story to its row: Init shows the mission or the finished state, and the group's
 * Completed event later flips the switch.
 */
using Game.Core.World.Missions;
using Vesk.Engine;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Missions;

/// <summary>A story's current mission, or the news that the story is over.</summary>
public sealed class MissionGroupDisplay(Switch availableMissionState, MissionItem missionItem) : Component
{
    private MissionGroup? _missionGroup;

    public void Init(MissionGroup group)
    {
        _missionGroup = group;
        group.SetMission();
        missionItem.Init(group.Mission);
        group.Completed += MissionGroupOnCompleted;
        missionItem.Object.SetActive(!group.IsCompleted);
        availableMissionState.SetState(group.IsCompleted);
    }

    /// <summary>
    /// Unsubscribes on removal, not on disabling, so a story that ends while hidden still flips the
    /// switch.
    /// </summary>
    protected override void OnRemoved() => _missionGroup?.Completed -= MissionGroupOnCompleted;

    private void MissionGroupOnCompleted() => availableMissionState.SetState(true);
}
