using Game.Core.World.Improved.Data;

namespace Game.Core.World.Rooms;

/// <summary>The water that a room uses.</summary>
public sealed class RoomWaterCosts(RoomState room) : RoomCosts(
    room,
    item => room.Content.ProfitType != ImprovedBonusType.Water && item.Config is not { Water: 0, IncreaseWater: 0 },
    item => item.WaterCosts);
