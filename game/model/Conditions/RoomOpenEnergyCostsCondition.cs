using Game.Core.World.Rooms;
using Game.Core.World.Utilities;

namespace Game.Conditions;

/// <summary>Enough energy to open a room, as of the moment it was set.</summary>
public sealed class RoomOpenEnergyCostsCondition(BuildingEnergy energy) : ResourceCostsCondition
{
    public void Set(RoomState room) => Evaluate(energy, room.EnergyCosts.GetItemCosts() + room.Config.Improvement.Energy);
}
