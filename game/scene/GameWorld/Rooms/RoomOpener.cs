using Game.Core.World.Rooms;
using Vesk.Engine;
using Vesk.Time.Timer.UI;

namespace Game.GameWorld.Rooms;

/// <summary>Shows a room's building site until it opens, and the room itself from then on.</summary>
public sealed class RoomOpener(Room room, TimerDisplay timerDisplay, SceneObject roomContent, SceneObject construction)
    : Component
{
    private RoomState State => room.State;

    protected override void OnCreated()
    {
        State.OpenChanged += Show;
        timerDisplay.Init(State.OpenTimer);
        timerDisplay.Object.SetActive(true);
        Show(State.IsOpen);
    }

    protected override void OnRemoved() => State.OpenChanged -= Show;

    private void Show(bool isOpen)
    {
        roomContent.SetActive(isOpen);
        construction.SetActive(!isOpen);
    }
}
