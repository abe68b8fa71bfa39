using Vesk.Engine.UI;

namespace Game.UI.Display;

/// <summary>Shows the water that the station uses and makes.</summary>
public sealed class BuildingWaterDisplay(Text waterDisplay) : UtilityDisplay(waterDisplay, business => business.Water);
