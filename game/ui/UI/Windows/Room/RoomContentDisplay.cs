/*
 * Fills a room's list by slot number: the improvement in slot 0 at once, then service and content
 * places over several frames. Set stores the room and must come before the component is enabled,
 * since OnEnabled starts Fill from it. Disable stops a fill under way, so CompleteLoading is
 * reached only when Fill runs to its end.
 */
using Game.Core.World;
using Game.Core.World.Improved;
using Game.Core.World.Rooms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;

namespace Game.UI.Windows.Room;

/// <summary>Lists a room's improvement, counters and content, over a few frames so that opening never stalls one.</summary>
public sealed class RoomContentDisplay(Func<RoomContentItem> contentItem)
    : UpgradableList<RoomContentItem, ImprovedState>(contentItem)
{
    private const int ContentPerFrame = 3;

    private RoomState? _roomState;
    private Routine? _filling;

    protected override int ItemsInAdvance => BusinessState.Instance.Rooms.Max(room => room.Content.Count);

    public void Set(RoomState roomState)
    {
        _roomState = roomState;
        SetItem(roomState.Improvement, 0);
        PickFirst();
    }

    public override void Disable()
    {
        _filling?.Stop();
        _filling = null;
        base.Disable();
    }

    protected override void OnEnabled()
    {
        if (!IsLoaded && _roomState is not null)
        {
            _filling = StartRoutine(Fill(_roomState));
        }
    }

    private IEnumerable<Wait> Fill(RoomState room)
    {
        var index = 1;
        yield return Wait.NextFrame;
        foreach (var place in room.Service)
        {
            SetItem(place, index++);
        }

        yield return Wait.NextFrame;
        foreach (var place in room.Content)
        {
            SetItem(place, index++);
            // index is already the next slot here: with two service places the first pause follows
            // slot 5, when index is 6. No pause is made once index reaches the item count.
            if (index % ContentPerFrame == 0 && index < room.Items.Count)
            {
                yield return Wait.NextFrame;
            }
        }

        _filling = null;
        CompleteLoading();
    }
}
