using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Buy counters of a room.</summary>
public sealed class PurchaseServicePlaces(MissionConfig config) : ItemsGoal(config, 1, (room, id) => room.Service.GetItem(id));
