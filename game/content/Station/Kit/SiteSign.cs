/*
 * Keeps the board over a building site in step with the room's requirements. Add builds the board
 * with its time tag and attaches the sign to the site; enabling the sign then fills and shows the
 * board, and repaints it when the required room or the prestige changes.
 */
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
/// The sign over a building site: which room goes there, what it waits for or that it can be built, and the time left
/// to build.
/// </summary>
internal sealed class SiteSign(Room room, SiteBoard board) : Component
{
    public static void Add(SceneObject site, SceneObject markers, Room room, TimerDisplay timer)
    {
        var timeLeft = Format(style: TextStyle.Strong.At(16).White);
        var timeTag = Tag(Theme.Success, Icon(Icons.Hourglass, 16), timeLeft);
        // The time tag joins the column under the name, so it shows only with the hammer tile.
        var board = new SiteBoard(markers, site.Transform, timeTag);
        board.Object.Add(new TimerActivityState(timer)).Showing(timeTag);
        board.Object.Add(new TimerTimeDisplay(timer, timeLeft, TimeFormat.TwoValuesWithText));
        site.Add(new SiteSign(room, board));
    }

    protected override void OnEnabled()
    {
        var config = room.State.Config;
        var business = BusinessState.Instance;
        // Null here means that there is no room to wait for.
        var required = business.Rooms.GetItem(config.RequiredRoomId) as RoomState;
        board.Announce(
            Icons.Named(config.Icon), config.Name, required is null ? null : Icons.Named(required.Config.Icon), config.RequiredPrestige);
        board.Object.SetActive(true);
        // The board hangs below the markers, not the site, so it must be hidden explicitly.
        UntilDisabled(() => board.Object.SetActive(false));

        // A null room never matches the pattern. Prestige equal to the requirement is enough.
        void Paint() => board.Wait(forRoom: required is { IsOpen: false }, forPrestige: business.Prestige.Value < config.RequiredPrestige);
        if (required is not null)
        {
            void OnOpenChanged(bool isOpen) => Paint();
            required.OpenChanged += OnOpenChanged;
            UntilDisabled(() => required.OpenChanged -= OnOpenChanged);
        }

        Follow(business.Prestige, _ => Paint());
    }
}
