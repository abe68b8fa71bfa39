using Game.Content.Interface;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using Vesk.Switches.States;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Station;

/// <summary>
/// The sign over a building site: which room goes there, whether its turn has come, and the time left to build.
/// </summary>
internal sealed class SiteSign(Room room, SceneObject board, Image icon, Localized name, Switch isNext) : Component
{
    public const float IconSize = 42;

    private const float TileSize = 56;

    public static void Add(SceneObject site, SceneObject markers, Room room, TimerDisplay timer)
    {
        var (icon, name) = (Icon(null, IconSize), Label(style: TextStyle.Caption.White));
        var (hammer, padlock) = (Corner(Icons.Hammer), Corner(Icons.Lock));
        var timeLeft = Format(style: TextStyle.Caption.White);
        var (nameTag, timeTag) = (Tag(Theme.Ink, name), Tag(Theme.Buy, Icon(Icons.Hourglass, 16), timeLeft));
        var board = AddBoard(markers, site.Transform, icon, [hammer, padlock], nameTag, timeTag);
        board.Add(new TimerActivityState(timer)).Showing(timeTag);
        board.Add(new TimerTimeDisplay(timer, timeLeft, TimeFormat.TwoValuesWithText));
        site.Add(new SiteSign(room, board, icon, name, icon.Shows(hammer, padlock).Showing(nameTag)));
    }

    /// <summary>A tile with tags below it that hangs over <paramref name="place"/>, hidden at first. Taps pass through.</summary>
    public static SceneObject AddBoard(SceneObject markers, Transform place, Image icon, Node[] corners, params Node[] tags)
    {
        var tile = Tile(icon).Sized(TileSize, TileSize).With(corners);
        tile.Background().Shadow = Theme.Lifted;
        var board = Column([tile, .. tags]).Spaced(3).Centered();
        markers.With(board.Inactive());
        board.Object.Add(new WorldMarker(place) { Offset = Vector3.UnitY });
        board.Object.Add(new CanvasGroup { BlocksPointer = false });
        return board.Object;
    }

    public static Image Corner(Picture picture) => Icon(picture, 28).Anchored(Anchor.TopRight, -3, -3, Anchor.Center);

    protected override void OnEnabled()
    {
        var config = room.State.Config;
        icon.Picture = Icons.Named(config.Icon);
        name.SetValue(config.Name);
        board.SetActive(true);
        UntilDisabled(() => board.SetActive(false));
        if (BusinessState.Instance.Rooms.GetItem(config.RequiredRoomId) is RoomState required)
        {
            isNext.SetState(required.IsOpen);
            required.OpenChanged += isNext.SetState;
            UntilDisabled(() => required.OpenChanged -= isNext.SetState);
        }
    }
}
