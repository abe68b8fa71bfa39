using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Bring furniture of a room to a level.</summary>
public sealed class UpgradeContents(MissionConfig config)
    : ItemsGoal(config, config.TargetProgress, (room, id) => room.Content.GetItem(id));
