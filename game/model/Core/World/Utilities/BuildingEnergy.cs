using Game.Core.World.Improved.Data;
using Game.Core.World.Platforms;
using Game.Core.World.Rooms;

namespace Game.Core.World.Utilities;

/// <summary>The station's energy, used by rooms and platforms.</summary>
public sealed class BuildingEnergy(RoomStateCollection rooms, TrainPlatformStateCollection platforms) : UtilityService(
    rooms.Yielding(ImprovedBonusType.Energy), [.. rooms.Select(room => room.EnergyCosts), platforms.EnergyCosts]);
