/*
 * Measures 0 or 1 and not the levels climbed: with level 5 asked, level 4 gives 0 and level 5
 * gives 1.
 */
using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Bring a room itself to a level.</summary>
public sealed class UpgradeRoom : Goal
{
    public UpgradeRoom(MissionConfig config)
        : base(config, 1)
    {
        var level = Room.Improvement.Upgradable.Level;
        Recount([level], () => level.Value >= config.TargetProgress ? 1 : 0);
    }

    protected override object[] Arguments => [Localize(Room.Config.Name), Config.TargetProgress];
}
