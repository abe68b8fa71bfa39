/*
 * Select remembers the camera's view, then takes one of two ways. An open room goes straight to
 * its window through Browse; a building site gets the build window, whose Closing and Closed
 * events decide what follows. If the room is still unopened, the camera goes back; if it was
 * opened meanwhile, the room's window comes next.
 */
using Game.CameraControl;
using Game.Core.World.Improved;
using Game.GameWorld.Rooms;
using Game.Improved;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Vesk.Common.Selectable;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>Opens a room's window, or its build window while it is a building site.</summary>
/// <param name="places">The room's own improvement first.</param>
public sealed class RoomSelectable(
    Room room,
    IReadOnlyList<SelectableBehaviour> selectables,
    IReadOnlyList<ImprovedPlaceSelector> places,
    RoomOpeningWindow roomOpeningWindow,
    RoomWindow roomWindow,
    RoomContentDisplay contentDisplay,
    CameraMovement cameraMovement) : PlacesSelectable<ImprovedState>(selectables, cameraMovement)
{
    public bool CheckRoom(int roomId) => room.Id == roomId;

    public override void Select()
    {
        // Either window counts as busy until fully closed, so a second tap cannot attach the
        // handlers again or overwrite the remembered view.
        if (roomOpeningWindow.State != StateWindow.Close || roomWindow.State != StateWindow.Close)
        {
            return;
        }

        CameraMovement.RememberCurrentPosition();
        if (room.IsOpen)
        {
            OpenRoomWindow();
            return;
        }

        CameraMovement.MoveToTarget(places[0].CameraTargetPoint, rememberPosition: false);
        roomOpeningWindow.Closing += OnRoomOpeningWindowClosing;
        roomOpeningWindow.Closed += OnRoomOpeningWindowClosed;
        roomOpeningWindow.Open(room.State);
    }

    /// <summary>
    /// Neither checks the windows nor remembers a view. A caller must see to both, since the camera
    /// returns to the remembered view on closing.
    /// </summary>
    public void OpenRoomWindow() => Browse(roomWindow, contentDisplay, () => roomWindow.Open(room.State));

    protected override PlaceSelector? Find(ImprovedState state) => places.FirstOrDefault(place => place.ImprovedState == state);

    private void OnRoomOpeningWindowClosing(Window window)
    {
        window.Closing -= OnRoomOpeningWindowClosing;
        // For an opened room the camera stays put until Closed, which settles whether to return or
        // go on.
        if (!room.IsOpen)
        {
            CameraMovement.ReturnToRememberedPosition();
        }
    }

    private void OnRoomOpeningWindowClosed(Window window)
    {
        window.Closed -= OnRoomOpeningWindowClosed;
        if (!room.IsOpen)
        {
            return;
        }

        // A room that is finished behind another window, such as the offline earnings, must not cover it.
        if (WindowActivity.Instance.HasActiveWindow)
        {
            CameraMovement.ReturnToRememberedPosition();
        }
        else
        {
            OpenRoomWindow();
        }
    }
}
