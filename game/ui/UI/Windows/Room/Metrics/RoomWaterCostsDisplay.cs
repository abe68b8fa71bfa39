using Game.Core.World.Rooms;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>The water that a room uses.</summary>
public sealed class RoomWaterCostsDisplay(Localized waterCostsDisplay) : RoomCostsDisplay<RoomWaterCosts>(waterCostsDisplay);
