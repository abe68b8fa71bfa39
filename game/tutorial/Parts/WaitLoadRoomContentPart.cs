/*
 * Finishes a set time after the room list has loaded, counting from the start if it is loaded
 * already and from its Loaded event if not. The panel is up only for that pause.
 */
using Game.Tutorial.Common;
using Game.UI.Windows.Room;
using Vesk.Engine;
using Vesk.Time.Timer;

namespace Game.Tutorial.Parts;

/// <summary>Waits until the room window's list is complete, then a moment more with input blocked.</summary>
public sealed class WaitLoadRoomContentPart(
    RoomContentDisplay roomContentDisplay, SceneObject blockPanel, float pauseTime = 0.25f)
    : PartTutorial
{
    public override void StartTutorial()
    {
        if (roomContentDisplay.IsLoaded)
        {
            Pause();
        }
        else
        {
            roomContentDisplay.Loaded += Pause;
        }
    }

    public override void FinishTutorial()
    {
        blockPanel.SetActive(false);
        base.FinishTutorial();
    }

    private void Pause()
    {
        // Removing a handler that was never added does nothing, so the direct call from
        // StartTutorial may pass here too.
        roomContentDisplay.Loaded -= Pause;
        blockPanel.SetActive(true);
        var timer = new TimeTimer();
        timer.Stopped += FinishTutorial;
        timer.Add(pauseTime);
    }
}
