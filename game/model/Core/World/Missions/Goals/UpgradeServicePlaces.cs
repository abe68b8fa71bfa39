using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Bring counters of a room to a level.</summary>
public sealed class UpgradeServicePlaces(MissionConfig config)
    : ItemsGoal(config, config.TargetProgress, (room, id) => room.Service.GetItem(id));
