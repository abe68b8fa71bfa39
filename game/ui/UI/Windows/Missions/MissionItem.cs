using Game.Core.World.Missions;

namespace Game.UI.Windows.Missions;

/// <summary>A story's row, which shows each of its missions in turn.</summary>
public sealed class MissionItem(MissionCardParts parts) : MissionCard<Mission>(parts)
{
    protected override void FollowOwn(Mission mission)
    {
        mission.Changed += Paint;
        UntilDisabled(() => mission.Changed -= Paint);
    }
}
