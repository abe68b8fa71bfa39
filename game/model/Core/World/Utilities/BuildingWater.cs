using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Utilities;

/// <summary>The station's water, used by rooms alone.</summary>
public sealed class BuildingWater(RoomStateCollection rooms)
    : UtilityService(rooms.Yielding(ImprovedBonusType.Water), rooms.Select(room => room.WaterCosts));
