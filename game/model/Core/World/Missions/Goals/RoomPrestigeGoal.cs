/*
 * Mirrors the room's current prestige, so what was gained before the mission was set counts too,
 * and follows each change of that figure.
 */
using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Bring a room's own prestige to a figure.</summary>
public sealed class RoomPrestigeGoal : Goal
{
    public RoomPrestigeGoal(MissionConfig config)
        : base(config, config.TargetProgress)
    {
        var prestige = Room.ImprovedProgress.Current;
        Recount([prestige], () => prestige.Value);
    }

    protected override object[] Arguments => [Localize(Room.Config.Name), TargetProgress];
}
