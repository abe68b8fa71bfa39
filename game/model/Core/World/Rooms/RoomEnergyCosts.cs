using Game.Core.World.Improved.Data;

namespace Game.Core.World.Rooms;

/// <summary>The energy that a room uses.</summary>
public sealed class RoomEnergyCosts(RoomState room) : RoomCosts(
    room, _ => room.Content.ProfitType is not (ImprovedBonusType.Flow or ImprovedBonusType.Energy), item => item.EnergyCosts);
