using Game.CameraControl;
using Game.Selectable;
using Vesk.Engine;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>The body of the jumps from a requirement panel to the room that can meet it.</summary>
public abstract class RequirementJump(CameraMovement cameraMovement) : Component
{
    /// <summary>The camera is blocked on the way, so that it still returns to the view before the first tap.</summary>
    protected void Jump(Window activeWindow, RoomSelectable? target)
    {
        // A window that stays open would leave the camera blocked for good.
        if (activeWindow.IsLocked || target is null)
        {
            return;
        }

        cameraMovement.SetBlock(true);
        activeWindow.Closed += OnClosed;
        activeWindow.Close();

        void OnClosed(Window window)
        {
            window.Closed -= OnClosed;
            target.Select();
            cameraMovement.SetBlock(false);
        }
    }
}
