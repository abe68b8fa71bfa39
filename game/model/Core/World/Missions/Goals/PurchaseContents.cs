using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Buy furniture for a room.</summary>
public sealed class PurchaseContents(MissionConfig config) : ItemsGoal(config, 1, (room, id) => room.Content.GetItem(id));
