using Game.CameraControl;
using Game.Selectable;
using Game.UI.Display;

namespace Game.UI;

/// <summary>Leads from a shortage of energy or water to the room that makes it, built or not.</summary>
public sealed class RequiredUnilitiesChecker(
    IReadOnlyList<UtilitiesRequiredDisplay> utilitiesRequiredDisplays,
    RoomSelectable energyRoomSelectable,
    RoomSelectable waterRoomSelectable,
    CameraMovement cameraMovement) : RequirementJump(cameraMovement)
{
    protected override void OnCreated()
    {
        foreach (var display in utilitiesRequiredDisplays)
        {
            display.RequireEnergySelected += window => Jump(window, energyRoomSelectable);
            display.RequireWaterSelected += window => Jump(window, waterRoomSelectable);
        }
    }
}
