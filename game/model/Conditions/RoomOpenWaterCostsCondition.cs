using Game.Core.World.Rooms;
using Game.Core.World.Utilities;

namespace Game.Conditions;

/// <summary>Enough water to open a room, as of the moment it was set.</summary>
public sealed class RoomOpenWaterCostsCondition(BuildingWater water) : ResourceCostsCondition
{
    public void Set(RoomState room) => Evaluate(water, room.WaterCosts.GetItemCosts() + room.Config.Improvement.Water);
}
