using Vesk.Engine.UI;

namespace Game.UI.Display;

/// <summary>Shows the energy that the station uses and makes.</summary>
public sealed class BuildingEnergyDisplay(Text energyDisplay) : UtilityDisplay(energyDisplay, business => business.Energy);
