using Game.Content.Interface;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Switches.States;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Station;

/// <summary>
/// The sign over a building site: which room goes there, whether its turn has come, and the time left to build.
/// </summary>
internal sealed class SiteSign(Room room, SiteBoard board) : Component
{
    public static void Add(SceneObject site, SceneObject markers, Room room, TimerDisplay timer)
    {
        var timeLeft = Format(style: TextStyle.Strong.At(16).White);
        var timeTag = Tag(Theme.Success, Icon(Icons.Hourglass, 16), timeLeft);
        var board = new SiteBoard(markers, site.Transform, timeTag);
        board.Object.Add(new TimerActivityState(timer)).Showing(timeTag);
        board.Object.Add(new TimerTimeDisplay(timer, timeLeft, TimeFormat.TwoValuesWithText));
        site.Add(new SiteSign(room, board));
    }

    protected override void OnEnabled()
    {
        var config = room.State.Config;
        board.Announce(Icons.Named(config.Icon), config.Name);
        board.Object.SetActive(true);
        UntilDisabled(() => board.Object.SetActive(false));
        if (BusinessState.Instance.Rooms.GetItem(config.RequiredRoomId) is RoomState required)
        {
            board.IsNext.SetState(required.IsOpen);
            required.OpenChanged += board.IsNext.SetState;
            UntilDisabled(() => required.OpenChanged -= board.IsNext.SetState);
        }
        else
        {
            board.IsNext.SetState(true);
        }
    }
}
