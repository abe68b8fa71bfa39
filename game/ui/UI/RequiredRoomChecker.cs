/*
 * Turns a tap on the required-room panel into a jump to that room. The event carries the waiting
 * room, so the target's id is read from its config; if no selectable matches, Jump gets null and
 * leaves the window open.
 */
using Game.CameraControl;
using Game.Core.World.Rooms;
using Game.Selectable;
using Game.UI.Display;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>Leads from a room's build window to the room that has to be built first.</summary>
public sealed class RequiredRoomChecker(
    BuildRoomRequiredDisplay roomRequiredDisplay, IReadOnlyList<RoomSelectable> roomSelectables, CameraMovement cameraMovement)
    : RequirementJump(cameraMovement)
{
    protected override void OnCreated() => roomRequiredDisplay.RequireRoomSelected += OnRequireRoomSelected;

    protected override void OnRemoved() => roomRequiredDisplay.RequireRoomSelected -= OnRequireRoomSelected;

    private void OnRequireRoomSelected(Window activeWindow, RoomState roomState) =>
        Jump(activeWindow, roomSelectables.FirstOrDefault(room => room.CheckRoom(roomState.Config.RequiredRoomId)));
}
