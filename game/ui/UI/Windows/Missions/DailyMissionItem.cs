using Game.Core.World.Missions;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Missions;

/// <summary>A daily mission's row, which stays in the list once it is collected.</summary>
public sealed class DailyMissionItem(MissionCardParts parts, Switch collectedSwitch) : MissionCard<DailyMission>(parts)
{
    protected override void FollowOwn(DailyMission mission)
    {
        PaintCollected();
        mission.Collected += PaintCollected;
        UntilDisabled(() => mission.Collected -= PaintCollected);

        void PaintCollected() => collectedSwitch.SetState(mission.IsEmpty || mission.IsCollected);
    }
}
