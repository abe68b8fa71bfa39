using Game.Core.World.Rooms;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>The energy that a room uses.</summary>
public sealed class RoomEnergyCostsDisplay(Localized energyCostsDisplay) : RoomCostsDisplay<RoomEnergyCosts>(energyCostsDisplay);
